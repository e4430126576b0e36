using Lumora.Core.Runtime.EventManager;

namespace Hollowgate.Playtest.Monkeys;

/// <summary>Follows the waves of one launch: each starts once, can be fought, and ends once and in time.</summary>
internal sealed class WaveWatch
{
    private const string Group = "waves";

    // In game seconds, and far beyond what either needs.
    private const float LongestWave = 400;
    private const float LongestOutOfAction = 3;

    private readonly Journal journal;
    private readonly double[] lastInAction = new double[PlayerProfiles.SlotCount];
    private double? startedAt;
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
            FaultException.Unless(Sight.Profile.curCity == ++city, "A city was skipped.");
            journal.Note(Group, "cities finished");
        }

        FaultException.Unless(Sight.IsWaveRunning == startedAt.HasValue, "A wave started or ended unannounced.");
        if (startedAt is null)
        {
            FaultException.Unless(GameController.Instance.spawnZombie.allZombie.Count == 0, "Zombies are about between waves.");
            return;
        }

        FaultException.Unless(Time.Now - startedAt < LongestWave, "The wave does not end.");
        FaultException.Unless(
            !Sight.Panels.winPanel.IsVisible() && !Sight.Panels.losePanel.IsVisible() && !Sight.Panels.homePanel.IsVisible(),
            "A screen from between the waves is up during one.");
        foreach (Platform platform in Sight.Platforms)
        {
            if (platform.soldier is { currentState: SoldierFightingState or SoldierReturningState } or { isDragging: true }
                or { charging: true, coll.Enabled: true })
            {
                lastInAction[platform.id] = Time.Now;
            }

            FaultException.Unless(Time.Now - lastInAction[platform.id] < LongestOutOfAction, "A soldier is out of action during a wave.");
        }
    }

    private void Start()
    {
        journal.Note(Group, "started", $"city {Sight.Profile.curCity}, wave {Sight.Profile.curWave}");
        if (startedAt is not null)
            fault = "A wave was started while one was running.";

        startedAt = Time.Now;
        Array.Fill(lastInAction, Time.Now);
    }

    private void End(string outcome)
    {
        journal.Note(Group, outcome);
        if (startedAt is null)
            fault = $"A wave was {outcome} after it had ended.";

        startedAt = null;
    }

    private void GoHome()
    {
        if (startedAt is not null)
            End("abandoned");
    }
}
