using Hollowgate.Content.Battlefield;
using Hollowgate.Engine.UI;
using Hollowgate.Playtest.Campaign;

namespace Hollowgate.Playtest.Monkeys;

/// <summary>Touches at random, but mostly where it matters. In some moods it wins waves, in others it wrecks them.</summary>
internal sealed class Monkey(GameRun run, RandomSource dice, Journal journal, WayOn wayOn)
{
    private const string Group = "touches";
    private const float AdBreakWarningSeconds = 6;

    private static readonly Mood[] Moods =
    [
        new(Fights: true, LongestRest: 0.1f, LongestSpell: 120),
        new(Fights: true, LongestRest: 0.6f, LongestSpell: 60),
        new(Fights: false, LongestRest: 0.8f, LongestSpell: 30),
        new(Fights: false, LongestRest: 0.05f, LongestSpell: 10),
        new(Fights: false, LongestRest: 8, LongestSpell: 40),
    ];

    private readonly Hand hand = new(run);
    private readonly Fighter fighter = new(run, new Reflexes(SecondsPerDrag: 0.3f, WrongLaneShare: 0.1f, AimError: 0.6f), dice);

    /// <summary>Where controls have been. A tap there hits a screen that is coming or going, or what lay under it.</summary>
    private readonly HashSet<Vector2> haunts = [];

    /// <summary>A booster's ad puts the ad break off and an open dialog skips it, so most monkeys avoid both.</summary>
    private readonly bool wantsAdBreaks = !dice.OneIn(4);

    private (bool IsLoaded, bool IsWaveRunning, bool IsHeld) lastScene;

    private static Rect WholeScreen => new(Vector2.Zero, Screen.Size);

    private static bool IsAdBreakNear =>
        Sight.IsGameLoaded && Sight.Panels.bonusRewardPanel is { startCoolDown: true, time: < AdBreakWarningSeconds };

    /// <summary>Plays for a spell, in one mood.</summary>
    public void Romp()
    {
        Mood mood = dice.Pick(Moods)!;
        journal.Note("runs", mood.Fights ? "spells of fighting" : "spells of fidgeting");
        for (double end = journal.Seconds + dice.Range(0, mood.LongestSpell); journal.Seconds < end;)
        {
            if (SceneHasChanged() && dice.OneIn(2))
                Flurry();
            else if (wantsAdBreaks && IsAdBreakNear)
                wayOn.TakeNearestExit();
            else if (mood.Fights && !dice.OneIn(60))
                Fight();
            else
                Fidget();

            run.Step();
            run.Wait(dice.Range(0, mood.LongestRest) * dice.Value());
        }
    }

    private bool SceneHasChanged()
    {
        (bool, bool, bool) before = lastScene;
        lastScene = (Sight.IsGameLoaded, Sight.IsGameLoaded && Sight.IsWaveRunning, Time.Scale == 0);
        return lastScene != before;
    }

    /// <summary>Quick taps into the moments when one screen gives way to another, which is where races hide.</summary>
    private void Flurry()
    {
        for (int taps = dice.Range(1, 8); taps > 0; taps--)
        {
            if (dice.OneIn(2))
                TapControl();
            else
                TapHaunt();
        }
    }

    private void Fight()
    {
        // It brushes aside whatever interrupts its wave, except an ad break, which is too rare to waste.
        bool isInterrupted = Sight.IsGameLoaded && Sight.IsWaveRunning && Sight.Panels.bonusRewardPanel.startCoolDown;
        if (Sight.IsFieldOpen)
            fighter.Act();
        else if (!isInterrupted || !wayOn.TakeNearestExit())
            Fidget();
    }

    private void Fidget()
    {
        Action touch = dice.Range(0, 20) switch
        {
            < 9 => TapControl,
            < 11 => TapHaunt,
            < 14 when Sight.IsGameLoaded => TapPlatform,
            < 16 when Sight.IsGameLoaded => MisplaceSoldier,
            < 18 => Drag,
            < 19 => Scroll,
            _ => () => Tap(dice.PointIn(WholeScreen), "anywhere"),
        };
        touch();
    }

    private void TapControl()
    {
        // Curiosity leads it to the screens that lie behind a control that is seldom on offer.
        Button? button = Scenes.FindAll<Button>()
            .OrderBy(button => (journal.Presses.GetValueOrDefault(NameOf(button)) + 1) * dice.Value())
            .FirstOrDefault(button => Sight.TapPoint(button) is not null);
        if (button is null)
            return;

        Vector2 point = Sight.TapPoint(button)!.Value;
        haunts.Add(Vector2.Round(point));
        journal.Presses[NameOf(button)] = journal.Presses.GetValueOrDefault(NameOf(button)) + 1;
        Tap(point, NameOf(button));

        static string NameOf(Button button) => $"\"{button.Owner.Name}\" of {button.Owner.GetInParents<Canvas>()?.Owner.Name}";
    }

    private void TapHaunt() => Tap(dice.Pick(haunts), "where a control was");

    private void TapPlatform()
    {
        int slot = dice.Range(0, FieldLayout.PlatformCount);
        Tap(Sight.OnScreen(FieldLayout.PlatformPosition(slot)), $"slot {slot}");
    }

    private void Tap(Vector2 point, string target)
    {
        bool twice = dice.OneIn(4);
        journal.Note(Group, twice ? "double taps" : "taps", $"{target} at {point:F0}");
        TapOnce(point);
        if (!twice)
            return;

        run.Wait(dice.Range(0, 0.3f) * dice.Value());
        TapOnce(point);
    }

    private void TapOnce(Vector2 point)
    {
        if (wantsAdBreaks && IsOnBoosterAd(point))
            return;

        if (dice.OneIn(2))
        {
            hand.Tap(point);
            return;
        }

        // A click can be over within one frame.
        run.Application.Input.Press(point);
        run.Application.Input.Release(point);
        run.Step();
    }

    private bool IsOnBoosterAd(Vector2 point) =>
        run.Application.Interface.HitAt(point)?.Owner is { } hit
        && hit.GetInParents<BoosterPanel>() is { } dialog
        && hit.GetInParents<Button>() == dialog.adBtn;

    private void MisplaceSoldier()
    {
        if (dice.Pick(Sight.Platforms)?.soldier is not { } soldier)
            return;

        Vector3 spot = FieldLayout.DropAreaCenter + dice.InsideUnitSphere().Flat() * FieldLayout.DropAreaWidth / 2;
        journal.Note(Group, "soldiers misplaced", $"{soldier.type} of slot {soldier.platform?.id} to {spot:F1}");
        hand.Carry(soldier, spot, dice.OneIn(5) ? dice.Range(1f, 4f) : dice.Range(0, 0.2f));
    }

    private void Drag()
    {
        // The button stays down when the pointer leaves the window.
        Vector2 from = haunts.Count > 0 && dice.OneIn(2) ? dice.Pick(haunts) : dice.PointIn(WholeScreen);
        Vector2 to = dice.PointIn(new Rect(-Screen.Size / 4, Screen.Size * 1.5f));
        journal.Note(Group, "drags", $"from {from:F0} to {to:F0}");
        hand.Drag(from, to, dice.Range(0, 0.6f));
    }

    private void Scroll()
    {
        int notches = dice.Range(-8, 9);
        journal.Note(Group, "wheel turns", $"by {notches}");
        run.Application.Input.Move(dice.PointIn(WholeScreen));
        run.Application.Input.Wheel(notches);
    }

    /// <param name="Fights">During a wave it fights in earnest, and seldom does anything else.</param>
    private sealed record Mood(bool Fights, float LongestRest, float LongestSpell);
}
