using Hollowgate.Content.Battlefield;
using Orvane;

namespace Hollowgate.Tests.Support;

/// <summary>The real game with waves of a test's own making, so that balancing the campaign changes no result.</summary>
public sealed class TestBattle : TestGame
{
    /// <summary>A row that never comes, and so keeps its wave from being won.</summary>
    public static readonly RawZombieSpawn Straggler = Row(ZombieType.Low, time: 1e6f);

    public TestBattle(params (string Key, object Value)[] stored)
        : base(stored)
    {
        Panels.bonusRewardPanel.Enabled = false;
    }

    public TestBattle(SoldierType kind, int level = 0)
        : this((
            "PlatformDatas",
            $$"""{"platformDatas":[{"id":0,"idUpgrade":{{level}},"ownedSoldiers":[0,{{(int)kind}}],"soldierType":{{(int)kind}}}]}"""))
    {
    }

    public MapController Map => Match.mapController;

    public List<Zombie> Zombies => Match.spawnZombie.allZombie;

    /// <summary>The soldier of the first platform.</summary>
    public Soldier Soldier => Map.allPlatforms[0].soldier!;

    public bool WaveRuns => Match.gameState == GameState.InGame;

    public static RawZombieSpawn Row(ZombieType kind, int lane = 3, int count = 1, float time = 0, float bonus = 0) => new()
    {
        city = 1,
        ZombieType = kind,
        lane = lane,
        count = count,
        time = time,
        bonusHp = bonus,
        bonusAtk = bonus,
        bonusGold = bonus,
    };

    /// <summary>Makes these rows the whole wave table, and presses Play.</summary>
    public void PlayWave(params RawZombieSpawn[] rows)
    {
        foreach (RawZombieSpawn row in rows)
            row.wave = 1;
        GameManager.Instance.waveData = new WaveData { rawZombieSpawnData = { rawZombieSpawns = [.. rows] } };
        Play();
    }

    /// <summary>Adds a zombie to the running wave that stands where it is put.</summary>
    public Zombie Dummy(float x, float z, int health = 1000, ZombieType kind = ZombieType.Normal)
    {
        Match.curNumberZombie++;
        Match.spawnZombie.SpawnZombieFromData(Row(kind));
        Zombie zombie = Zombies[^1];
        zombie.target = null;
        zombie.Transform.Position = new Vector3(x, 0, z);
        Run(0.15f);
        zombie.health = zombie.maxHealth = health;
        return zombie;
    }

    /// <summary>Waits for the soldier to have ammunition, picks it up and holds it with its feet over a point.</summary>
    public Vector2 Carry(Soldier soldier, float x, float z, int ammunition = 1)
    {
        RunUntil(() => soldier.charging && soldier.currentAmmo >= ammunition, limitSeconds: 30);
        Vector2 from = PixelOf(soldier.Transform.Position);
        Vector2 to = PixelOf(new Vector3(x, FieldLayout.PlatformHeight, z));
        Press(from);
        Assert.True(soldier.isDragging);
        Slide(from, to);
        Step(3);
        return to;
    }

    /// <summary>Drags the soldier into the middle of the drop area's depth.</summary>
    public void Deploy(Soldier soldier, float x = 0, int ammunition = 1) =>
        Release(Carry(soldier, x, FieldLayout.DropAreaCenter.Z, ammunition));

    /// <summary>Sends the first soldier against the foremost zombie whenever it could reach it, until the condition holds.</summary>
    public void FightUntil(Func<bool> condition)
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 20000, "The fight does not end.");
            Zombie? near = Zombies.Find(zombie => !zombie.isFrozen && zombie.Transform.Position.Z < 9);
            if (near is not null && Soldier is { charging: true, currentAmmo: > 0 })
                Deploy(Soldier, near.Transform.Position.X);
            else
                Step();
        }
    }
}
