/*
 * Turns the visibility polled by Look into one journal note per appearance: See remembers which
 * screens are up, and notes a screen only if it was down at the last look.
 */
using Hollowgate.StandIns;
using Lumora.UI;

namespace Hollowgate.Playtest.Monkeys;

/// <summary>Notes each screen of one launch as it comes up, to show where the monkey has been.</summary>
internal sealed class ScreenWatch(Journal journal)
{
    private readonly List<BaseUI> panels = Scenes.FindAll<BaseUI>(includeInactive: true);
    private readonly HashSet<string> up = [];
    private ITakeover? lastAd;

    public void Look()
    {
        foreach (BaseUI panel in panels)
            See(panel.GetType().Name, panel.IsVisible());

        See("upgrade view", !GameController.Instance.isHome);
        // Ads are told apart by object, so one that stays up for many frames is noted once.
        if (Application.Current.Takeover is FullScreenShow ad && ad != lastAd)
        {
            lastAd = ad;
            journal.Note("screens", $"{ad.Countdown.Format} ad");
        }
    }

    private void See(string screen, bool isUp)
    {
        if (!isUp)
            up.Remove(screen);
        else if (up.Add(screen))
            journal.Note("screens", screen);
    }
}
