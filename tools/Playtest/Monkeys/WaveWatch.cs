/*
 * Keeps its own idea of whether a wave is running, driven by the game's events, and holds the
 * game's state against it in every Check. The listeners set isRunning, changedAt and fault; Check
 * throws a stored fault first, then compares the city and the running state, and goes on to
 * CheckWave or CheckLull.
 */
using Hollowgate.Content.Battlefield;
using Lumora.Core.Runtime.EventManager;
using Lumora.UI;

namespace Hollowgate.Playtest.Monkeys;

/// <summary>Follows the waves of one launch: each starts once, can be fought, and ends once and in time.</summary>
internal sealed class WaveWatch
{
    private const string Group = "waves";

    // In game seconds, and far beyond what either needs.
    private const float LongestWave = 400;
    private const float SettlingSeconds = 3;

    private readonly Journal journal;
    /// <summary>
    /// Indexed by platform id, so ids must lie between 0 and SlotCount - 1.
    /// </summary>
    private readonly double[] lastInAction = new double[PlayerProfiles.SlotCount];
    private bool isRunning;
    private double changedAt = Time.Now;
    private int city = Sight.Profile.curCity;

    /// <summary>Kept for the end of the frame: the game would catch what a listener throws.</summary>
    private string? fault;

    public WaveWatch(Journal journal)
    {
        this.journal = journal;
        EventManager.Instance.AddListener<PlayGameEvent>(_ => Start());
        EventManager.Instance.AddListener<WinEvent>(_ => End("won"));
        EventManager.Instance.AddListener<LoseEvent>(_ => End("lost"));
        EventManager.Instance.AddListener<OnHomeEvent>(_ => GoHome());
    }

    public void Check()
    {
        if (fault is not null)
            throw new FaultException(fault);

        if (Sight.Profile.curCity != city)
        {
            // One step up is the only change allowed: from 3 the profile may go to 4, while 5 or a
            // return to 2 is a fault.
            FaultException.Unless(Sight.Profile.curCity == ++city, "A city was skipped.");
            journal.Note(Group, "cities finished");
        }

        FaultException.Unless(Sight.IsWaveRunning == isRunning, "A wave started or ended unannounced.");
        if (isRunning)
            CheckWave();
        else
            CheckLull();
    }

    /// <summary>
    /// A drag counts only while a finger is down, so a soldier left hanging after the touch has
    /// ended runs out of time. Otherwise it must be charging with its collider on.
    /// </summary>
    private static bool IsInAction(Soldier soldier) => soldier.currentState is SoldierFightingState or SoldierReturningState
        || (soldier.isDragging ? Input.TouchCount > 0 : soldier is { charging: true, coll.Enabled: true });

    private void CheckWave()
    {
        UIMainManager panels = Sight.Panels;
        BaseUI[] betweenWaves =
            [panels.homePanel, panels.shopSoldierPanel, panels.winPanel, panels.losePanel, panels.newSoldierPanel];
        FaultException.Unless(Time.Now - changedAt < LongestWave, "The wave does not end.");
        FaultException.Unless(!betweenWaves.Any(panel => panel.IsVisible()), "A screen from between the waves is up during one.");
        FaultException.Unless(GameController.Instance.isHome, "A wave is running in the upgrade view.");
        FaultException.Unless(Sight.Field.barriers.TrueForAll(piece => piece.rb.IsKinematic), "A wave has a burst barrier.");
        foreach (Platform platform in Sight.Platforms)
        {
            // Each sighting in action restarts that platform's three seconds: last seen at 100, it
            // passes at 102.9 and fails at 103.
            if (platform.soldier is { } soldier && IsInAction(soldier))
                lastInAction[platform.id] = Time.Now;

            FaultException.Unless(Time.Now - lastInAction[platform.id] < SettlingSeconds, "A soldier stays out of action.");
        }
    }

    /// <summary>
    /// Soldiers get three seconds after a wave to walk home, and their places are checked only
    /// while the home panel is up.
    /// </summary>
    private void CheckLull()
    {
        FaultException.Unless(GameController.Instance.spawnZombie.allZombie.Count == 0, "Zombies are about between waves.");
        FaultException.Unless(
            Time.Now - changedAt < SettlingSeconds || !Sight.Panels.homePanel.IsVisible() || Sight.Platforms.All(HasSoldierAtHome),
            "A soldier is left in the street between waves.");

        static bool HasSoldierAtHome(Platform platform) =>
            Vector3.Distance(platform.soldier!.Transform.Position, platform.Transform.Position) < FieldLayout.PlatformRadius;
    }

    private void Start()
    {
        journal.Note(Group, "started", $"city {Sight.Profile.curCity}, wave {Sight.Profile.curWave}");
        if (isRunning)
            fault = "A wave was started while one was running.";

        (isRunning, changedAt) = (true, Time.Now);
        // Without this the lull before the wave would count against the soldiers, and the first
        // check after a long one could fail.
        Array.Fill(lastInAction, Time.Now);
    }

    private void End(string outcome)
    {
        journal.Note(Group, outcome);
        if (!isRunning)
            fault = $"A wave was {outcome} after it had ended.";

        (isRunning, changedAt) = (false, Time.Now);
    }

    /// <summary>
    /// Going home after a win or a loss is normal and must not reach End, which would take it for a
    /// second ending.
    /// </summary>
    private void GoHome()
    {
        if (isRunning)
            End("abandoned");
    }
}
