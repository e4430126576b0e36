/*
 * Turns nine CSV files into typed lists of the game's numbers. The constructor takes the files one
 * after another: Read opens a file and has TableRow.ReadAll split it into rows, then a converter
 * builds one record from each row, checking the cells that it reads. The waves go through ToWaves,
 * which also compares each row with the one before it. The first mistake leaves the constructor as
 * a TableException, so an instance that exists has passed all these checks.
 */
using Hollowgate.Content.Battlefield;
using Orvane;

namespace Hollowgate.Content.Tables;

/// <summary>The game's numbers, read from the CSV files beside this class and checked as they are read.</summary>
public sealed class GameTables
{
    /// <summary>
    /// The built-in tables go through the public constructor, and so through the same checks as
    /// tables from any other source.
    /// </summary>
    private static readonly AppLocal<GameTables> Loaded = new(() => new GameTables(Embedded.Open));

    private readonly Func<string, Stream> open;

    /// <param name="open">Opens a table by its file name.</param>
    /// <exception cref="TableException">A table holds a mistake.</exception>
    public GameTables(Func<string, Stream> open)
    {
        // Must come before the first Read, which opens its file through this field.
        this.open = open;
        // The row count must equal the number of enum values, and ToSoldier wants each kind at its
        // own position, so row i describes the i-th value of the enum. A new SoldierType therefore
        // needs a new row at the matching place, or loading fails; zombies and boosters work the
        // same way.
        Soldiers.rawsoldiers = Read("soldiers.csv", Enum.GetValues<SoldierType>().Length).ConvertAll(ToSoldier);
        Zombies.rawZombies = Read("zombies.csv", Enum.GetValues<ZombieType>().Length).ConvertAll(ToZombie);
        Boosters.rawBoosters = Read("boosters.csv", Enum.GetValues<BoosterType>().Length).ConvertAll(ToBooster);
        Slots.rawBuySlots = Read("slots.csv", PlayerProfiles.SlotCount).ConvertAll(ToSlot);
        // No count is passed, so this table may have any number of levels from one up. Position
        // still makes them run 0, 1, 2 and so on without a gap.
        PlatformLevels.rawUpgradePlatforms = Read("platform-levels.csv").ConvertAll(ToPlatformLevel);
        BarrierLevels.rawUpgradeBarriers = Read("barrier-levels.csv").ConvertAll(ToBarrierLevel);
        BreakGifts.rawAdsBonusRewards = Read("break-gifts.csv").ConvertAll(ToReward<RawAdsBonusReward>);
        RemovalRewards.rawAdsBreaks = Read("removal-rewards.csv", RemoveForceAdsPanel.AdsToWatch).ConvertAll(ToReward<RawAdsBreak>);
        Waves.rawZombieSpawns = ToWaves(Read("waves.csv"));
    }

    /// <summary>The tables that are built into the game, as the running application has them.</summary>
    public static GameTables Shipped => Loaded.Value;

    /// <summary>
    /// Property initialisers run before the constructor's body, so these containers already exist
    /// when it fills their lists.
    /// </summary>
    public RawsoldierData Soldiers { get; } = new();

    public RawZombieData Zombies { get; } = new();

    public RawZombieSpawnData Waves { get; } = new();

    public RawBoosterData Boosters { get; } = new();

    public RawBuySlotData Slots { get; } = new();

    public RawUpgradePlatformData PlatformLevels { get; } = new();

    public RawUpgradeBarrierData BarrierLevels { get; } = new();

    public RawAdsBonusRewardData BreakGifts { get; } = new();

    public RawAdsBreakData RemovalRewards { get; } = new();

    /// <summary>
    /// In all the converters Number lets 0 through and Positive does not: a soldier may cost
    /// nothing, but a reload time of 0 stops the load.
    /// </summary>
    private static Rawsoldier ToSoldier(TableRow row) => new()
    {
        id = row.Position("id"),
        SoldierType = row.KindAtPosition<SoldierType>("SoldierType"),
        atk = row.Positive<int>("atk"),
        speed = row.Positive<float>("speed"),
        reloadtime = row.Positive<float>("reloadtime"),
        price = row.Number<int>("price"),
        ammoLimit = row.Positive<int>("ammoLimit"),
        unlock = row.Positive<int>("unlock"),
        speedAnim = row.Positive<float>("speedAnim"),
        detail = row.Text("detail"),
    };

    private static RawZombie ToZombie(TableRow row) => new()
    {
        id = row.Position("id"),
        ZombieType = row.KindAtPosition<ZombieType>("ZombieType"),
        atk = row.Number<int>("atk"),
        hp = row.Positive<int>("hp"),
        speed = row.Positive<float>("speed"),
        coinDrop = row.Number<int>("coinDrop"),
        range = row.Number<int>("range"),
    };

    private static RawBooster ToBooster(TableRow row) => new()
    {
        id = row.Position("id"),
        BoosterType = row.KindAtPosition<BoosterType>("BoosterType"),
        HP = row.Between("HP", 0, 100),
        Speed = row.Between("Speed", 0, 100),
        Duration = row.Number<int>("Duration"),
        Cost = row.Number<int>("Cost"),
    };

    private static RawBuySlot ToSlot(TableRow row) => new() { id = row.Position("id"), Price = row.Number<int>("Price") };

    private static RawUpgradePlatform ToPlatformLevel(TableRow row) =>
        new() { level = row.Position("level"), price = row.Number<int>("price"), bonusAtk = row.Number<float>("bonusAtk") };

    private static RawUpgradeBarrier ToBarrierLevel(TableRow row) =>
        new() { Level = row.Position("Level"), Hp = row.Positive<int>("Hp"), Price = row.Number<int>("Price") };

    /// <summary>
    /// Both reward tables share this converter, because their record types derive from RawReward.
    /// RewardType is read with Kind, not KindAtPosition, so the same reward may appear in several
    /// rows.
    /// </summary>
    private static T ToReward<T>(TableRow row)
        where T : RawReward, new() => new()
        {
            id = row.Position("id"),
            RewardType = row.Kind<RewardType>("RewardType"),
            Gem = row.Number<int>("Gem"),
            Gold = row.Number<int>("Gold"),
        };

    /// <summary>
    /// Has no position column, since several rows may belong to one wave. The order of city and
    /// wave is checked by ToWaves.
    /// </summary>
    private static RawZombieSpawn ToSpawn(TableRow row) => new()
    {
        city = row.Positive<int>("city"),
        wave = row.Between("wave", 1, PlayerProfiles.WavesPerCity),
        time = row.Number<float>("time"),
        ZombieType = row.Kind<ZombieType>("ZombieType"),
        count = row.Positive<int>("count"),
        lane = row.Between("lane", 1, FieldLayout.LaneCount),
        bonusHp = row.Number<float>("bonusHp"),
        bonusAtk = row.Number<float>("bonusAtk"),
        bonusGold = row.Number<float>("bonusGold"),
    };

    /// <summary>The rows must run through every wave of every city, in order and without a gap.</summary>
    private static List<RawZombieSpawn> ToWaves(List<TableRow> rows)
    {
        const int PerCity = PlayerProfiles.WavesPerCity;
        List<RawZombieSpawn> spawns = [];
        int wavesSoFar = 0;
        foreach (TableRow row in rows)
        {
            RawZombieSpawn spawn = ToSpawn(row);
            // Numbers the waves from 1 straight through all cities. If a city had 10 waves, wave 3
            // of city 2 would be 1 * 10 + 3 = 13.
            int number = (spawn.city - 1) * PerCity + spawn.wave;
            // An equal number is fine: it is a further row of the same wave.
            if (number < wavesSoFar)
                throw row.Problem("wave", "row out of order");
            // As wavesSoFar starts at 0, this also forces the first row to be wave 1 of city 1.
            if (number > wavesSoFar + 1)
                throw MissingWave(row);

            wavesSoFar = number;
            spawns.Add(spawn);
        }

        // The last city must be complete too, which holds when the final number is a multiple of
        // PerCity. ReadAll refuses an empty table, so there is a last row to blame.
        return wavesSoFar % PerCity == 0 ? spawns : throw MissingWave(rows[^1]);

        // Names the wave after wavesSoFar, so it must be called before that variable moves on.
        // With 10 waves to a city and 13 seen, it reports wave 13 % 10 + 1 = 4 of city 13 / 10 + 1
        // = 2.
        TableException MissingWave(TableRow row) =>
            row.Problem("wave", $"wave {wavesSoFar % PerCity + 1} of city {wavesSoFar / PerCity + 1} is missing");
    }

    private List<TableRow> Read(string file, int? rowCount = null)
    {
        List<TableRow> rows = TableRow.ReadAll(file, open(file));
        // This runs before any row is converted, so a wrong count is reported ahead of a bad cell.
        // The error names the column "id", which each table read with a count has.
        return rowCount is null || rows.Count == rowCount
            ? rows
            : throw rows[^1].Problem("id", $"{rowCount} rows are needed, not {rows.Count}");
    }
}
