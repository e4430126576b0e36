using System.Text.Json.Nodes;
using Lumora.Core.Runtime.Pool;
using Lumora.UI;

namespace Hollowgate.Playtest.Monkeys;

/// <summary>The rules that must hold after every frame and over every restart, whatever has been done to the game.</summary>
internal sealed class Watchdog(GameRun run, Journal journal)
{
    private readonly HashSet<SceneObject> accountedFor = [];

    // Both belong to one launch, and begin when its game scene has been loaded.
    private WaveWatch? waves;
    private ScreenWatch? screens;

    private static PlayerProfiles Profile => Sight.Profile;

    /// <summary>The gold of the wave that has just ended, while its result screen has not paid it.</summary>
    private static int UnpaidWaveGold =>
        Sight.IsGameLoaded && (Sight.Panels.winPanel.HoldsWaveGold || Sight.Panels.losePanel.HoldsWaveGold) ? Sight.WaveGold : 0;

    /// <exception cref="FaultException">A rule is broken.</exception>
    public void Check()
    {
        if (run.ReportedErrors.Count > 0)
            throw new FaultException($"An error was reported: {run.ReportedErrors[0]}");

        FaultException.Unless(Profile.gold >= 0, "The gold is negative.");
        FaultException.Unless(Profile is { healBooster: >= 0, freezeBooster: >= 0 }, "A booster's stock is negative.");
        if (!Sight.IsGameLoaded)
            return;

        // The scene is loaded at the end of a frame, and settles in the next.
        if (waves is null || screens is null)
        {
            (waves, screens) = (new WaveWatch(journal), new ScreenWatch(journal));
            return;
        }

        screens.Look();
        CheckTimeScale();
        CheckPools();
        CheckPlatforms();
        waves.Check();
    }

    /// <summary>Quits or kills the game, starts it again, and compares what it loads with what it had saved.</summary>
    public void Restart(bool killed)
    {
        // A quit pays the gold that a result screen still holds, and then saves everything; a pause saves everything with
        // that gold counted into the purse. Either way the profile comes back as it was, with that gold in it once. A kill
        // keeps only what an earlier save had put into the store.
        bool keepsAll = !killed || run.Application.IsPaused;
        string saved = keepsAll ? Stored(Profile, UnpaidWaveGold) : Stored(new PlayerProfiles(int.MaxValue, int.MaxValue));

        run.Restart(killed);
        (waves, screens) = (null, null);
        string loaded = Stored(Profile);
        FaultException.Unless(loaded == saved, $"A restart changed the profile.\n  saved:  {saved}\n  loaded: {loaded}");
    }

    /// <summary>The profile's values as a save would store them, with gold still owed to the player in the purse.</summary>
    private static string Stored(PlayerProfiles profile, int goldOwed = 0)
    {
        JsonObject values = JsonNode.Parse(Json.Write(profile))!.AsObject();
        values[nameof(PlayerProfiles.gold)] = int.CreateSaturating((long)profile.gold + goldOwed);
        return values.ToJsonString();
    }

    private static void CheckTimeScale()
    {
        UIMainManager panels = Sight.Panels;
        BaseUI[] pausing = [panels.zomSettingPanel, panels.ratingPanel, panels.bonusRewardPanel, panels.removeForceAdsPanel];
        if (pausing.Any(panel => panel.IsVisible()))
            FaultException.Unless(Time.Scale == 0, "The game runs on behind a panel that pauses it.");
        else
            FaultException.Unless(Time.Scale == 1, "The time scale is not 1, though no pausing panel is up.");
    }

    /// <summary>The field must be what the profile says, or a restart would give back another.</summary>
    private static void CheckPlatforms()
    {
        foreach (Platform platform in Sight.Field.allPlatforms)
        {
            bool isBought = platform.id == Platform.FreeSlot || Profile.GetUnlockedSlot(platform.id);
            FaultException.Unless(platform.Owner.IsSwitchedOn == isBought, "The platforms shown are not those bought.");
            if (!isBought)
                continue;

            PlatformSaveData record = Profile.platformDatas.Find(record => record.id == platform.id) ?? new PlatformSaveData();
            FaultException.Unless(
                platform.soldier?.type == record.soldierType && platform.idUpgrade == record.idUpgrade,
                "A platform's soldier or level is not the saved one.");
        }
    }

    /// <summary>A pooled copy has one place at most: idle in its pool, on one platform, or once among the living zombies.</summary>
    private void CheckPools()
    {
        accountedFor.Clear();
        foreach (TemplatePool pool in TemplatePoolManager.Instance!.Pools.Values)
        {
            foreach (SceneObject copy in pool.IdleCopies)
                Account(copy, isInUse: false);
        }

        foreach (Zombie zombie in GameController.Instance.spawnZombie.allZombie)
            Account(zombie.Owner, isInUse: true);

        foreach (Soldier soldier in Sight.Field.allPlatforms.Select(platform => platform.soldier).OfType<Soldier>())
            Account(soldier.Owner, isInUse: true);
    }

    private void Account(SceneObject copy, bool isInUse)
    {
        if (!accountedFor.Add(copy))
            throw new FaultException($"The pooled copy \"{copy.Name}\" is in two places at once.");

        if (copy.IsSwitchedOn != isInUse)
            throw new FaultException($"The pooled copy \"{copy.Name}\" is {(isInUse ? "in use but off" : "active in its pool")}.");
    }
}
