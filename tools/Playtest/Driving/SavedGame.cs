using Hollowgate.Content;
using Hollowgate.Content.Tables;

namespace Hollowgate.Playtest.Driving;

/// <summary>Progress that a run starts from, as an earlier sitting could have left it.</summary>
internal sealed record SavedGame
{
    /// <summary>The shipped tables, for making up a saved game before any application runs.</summary>
    public static GameTables Tables { get; } = new(Embedded.Open);

    public int City { get; init; } = 1;

    public int Wave { get; init; } = 1;

    public int Gold { get; init; } = PlayerProfiles.StartingGold;

    public int BarrierLevel { get; init; }

    /// <summary>The stock of each of the two boosters.</summary>
    public int Boosters { get; init; }

    /// <summary>The soldier on each platform that has been bought, from the first slot on.</summary>
    public IReadOnlyList<SoldierType> Squad { get; init; } = [];

    public int PlatformLevel { get; init; }

    public IReadOnlyList<ZombieType> KnownZombies { get; init; } = [];

    /// <summary>Puts it into the preferences, by the game's own way of saving.</summary>
    public void Write()
    {
        var profile = new PlayerProfiles(BarrierLevel, PlatformLevel)
        {
            curCity = City,
            curWave = Wave,
            gold = Gold,
            levelBarrier = BarrierLevel,
            healBooster = Boosters,
            freezeBooster = Boosters,
            unlockedZombieTypes = [.. KnownZombies],
        };
        for (int played = 0; played < Wave - 1; played++)
            profile.waveResults[played] = PlayerProfiles.WaveWon;

        foreach ((int slot, SoldierType kind) in Squad.Index())
        {
            profile.SetUnlockSlot(slot);
            profile.platformDatas.Add(new PlatformSaveData
            {
                id = slot,
                idUpgrade = PlatformLevel,
                ownedSoldiers = [.. new[] { SoldierType.Pistol, kind }.Distinct()],
                soldierType = kind,
            });
        }

        profile.Save();
    }
}
