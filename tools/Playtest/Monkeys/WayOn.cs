/*
 * Looks for a tap that leads on, makes it, waits a glance and repeats until the field is open or
 * patience runs out. An ad is dealt with before all else, then comes the first exit that the hand
 * can tap.
 */
namespace Hollowgate.Playtest.Monkeys;

/// <summary>Proves that the monkey has not trapped itself: from wherever it is, plain taps must lead into a wave.</summary>
internal sealed class WayOn(GameRun run, Journal journal)
{
    /// <summary>Enough for the slowest start-up and a pile of dialogs.</summary>
    private const float Patience = 60;

    private const float GlanceSeconds = 0.3f;

    private readonly Hand hand = new(run);
    private readonly Menus menus = new(run);

    private static UIMainManager Panels => Sight.Panels;

    /// <summary>
    /// Built anew at each use, so the actions belong to the panels of the current launch. The order
    /// matters, as the first that can be tapped is taken: dialogs come before the home panel's play
    /// button.
    /// </summary>
    private static Action[] Exits =>
    [
        Panels.removeForceAdsPanel.Close,
        Panels.bonusRewardPanel.OnClickGetBonus,
        Panels.zomSettingPanel.Close,
        Panels.ratingPanel.Close,
        Panels.newSoldierPanel.OnClaim,
        Panels.winPanel.OnNext,
        Panels.winPanel.OnHome,
        Panels.losePanel.OnRetry,
        Panels.healBoosterPanel.Hide,
        Panels.freezeBoosterPanel.Hide,
        Panels.zombieIndexPanel.Hide,
        Panels.shopSoldierPanel.Close,
        Panels.homePanel.Play,
        Panels.homePanel.Owner.GetAllInChildren<HomeSelectItem>().Single(tab => tab.type == HomeSelectType.Home).OnClick,
    ];

    public void Find()
    {
        journal.Note("runs", "searches for a way on");
        for (double deadline = journal.Seconds + Patience; !Sight.IsFieldOpen; run.Wait(GlanceSeconds))
        {
            FaultException.Unless(journal.Seconds < deadline, "No tap leads on to a wave.");
            TakeNearestExit();
        }
    }

    public bool TakeNearestExit() => menus.TryFinishAd() || (Sight.IsGameLoaded && Exits.Any(hand.TryTap));
}
