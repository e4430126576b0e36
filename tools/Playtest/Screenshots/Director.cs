using Hollowgate.Playtest.Campaign;
using Lumora.UI;

namespace Hollowgate.Playtest.Screenshots;

/// <summary>The stretches of play that the pictures are reached by.</summary>
internal sealed class Director(GameRun run)
{
    private const float SettlingSeconds = 0.8f;

    /// <summary>Longer than any wave, and than the wait for the first ad break.</summary>
    private const float Patience = 300;

    /// <summary>How far from the barrier a zombie is within every soldier's reach.</summary>
    private const float CloseRange = 8;

    public GameRun Run => run;

    public Hand Hand { get; } = new(run);

    public Menus Menus { get; } = new(run);

    public static IEnumerable<Zombie> CloseZombies => Sight.Zombies.Where(zombie => zombie.Transform.Position.Z < CloseRange);

    /// <summary>Lets panels and the camera come to rest.</summary>
    public void Settle() => run.Wait(SettlingSeconds);

    public void Await(string goal, Func<bool> isReached, Action? meanwhile = null) =>
        run.Until(goal, isReached, meanwhile, Patience);

    public void GoHome()
    {
        Menus.WaitForHome();
        Settle();
    }

    public void StartWave()
    {
        GoHome();
        Menus.Play();
    }

    /// <summary>Taps the button that is bound to the method until the screen is up.</summary>
    public void Open(BaseUI screen, Action button)
    {
        run.Until(screen.Owner.Name, screen.IsVisible, () => Hand.TryTap(button));
        Settle();
    }

    public void WinWave()
    {
        StartWave();
        var fighter = new Fighter(run, Reflexes.Sharp, new RandomSource(0));
        Await("the end of the wave", () => !Sight.IsWaveRunning, () =>
        {
            Menus.GetPastPopups();
            fighter.Act();
        });
        if (!Menus.WaitForResult())
            throw new StuckException("The prepared squad lost its wave.");

        Settle();
    }
}
