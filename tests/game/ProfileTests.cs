/*
 * Pins down how the player's profile is written to preferences.json and read back, from a new
 * game's defaults to damaged values and gold at the limits of int. A test seeds stored values
 * through the TestGame constructor, acts through the profile or by taps, then compares the file,
 * using StoredIn for a view of the values as text and Stored where the JSON kind matters. A plain
 * Restart saves on the way out, while Restart(killed: true) ends the game without saving, so what
 * survives it had already reached the disk. Damaged files are kept beside the main one under a
 * name containing "unreadable".
 */
using System.Text.Json;
using Orvane;

namespace Hollowgate.Tests.GameTests;

public sealed class ProfileTests
{
    /// <summary>A sound record, for the damage around it.</summary>
    private const string Rifle = """{"id":0,"idUpgrade":2,"ownedSoldiers":[0,3],"soldierType":3}""";
    /// <summary>
    /// Built from constants because attribute arguments must be compile-time constants. The text is
    /// also the exact form the game saves, so it serves as the expected value as well as the input.
    /// </summary>
    private const string JustTheRifle = """{"platformDatas":[""" + Rifle + "]}";

    [Fact]
    public void AFreshProfileIsStoredInTheAgreedFormats()
    {
        using var game = new TestGame();
        // A new game has no file yet, so the pause is what makes it write one.
        game.Application.SetPaused(true);

        // The whole dictionary is compared, so a surplus key fails the test just as a missing one
        // does. The order of the keys does not matter.
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["CurrentSoldierType"] = "0",
                ["PlatformDatas"] = """{"platformDatas":[]}""",
                ["Gold"] = "50",
                ["CITY"] = "1",
                ["wave"] = "1",
                ["BARRIER"] = "0",
                ["HEAL"] = "0",
                ["FREEZE"] = "0",
                ["BOUGHT_SLOT"] = "0,0,0,0,0,0,0,0,0,0",
                ["WaveResults"] = "0,0,0,0,0,0,0,0,0,0",
                ["UNLOCKED_ZOMBIES"] = "",
            },
            StoredIn(game));
    }

    [Fact]
    public void PausingAndQuittingSaveButResumingDoesNot()
    {
        using var game = new TestGame();
        // Proves that launching alone writes nothing, so the first "50" read below can come only
        // from the pause.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "preferences.json")));

        game.Application.SetPaused(true);
        // The purse goes from 50 to 55 in memory after the pause has saved. The file still reading
        // 50 after the resume shows that neither the change nor the resume wrote it; quitting then
        // writes 55.
        game.Profile.ChangeGold(5);
        game.Application.SetPaused(false);
        Assert.Equal("50", StoredIn(game)["Gold"]);

        game.Application.Quit();
        Assert.Equal("55", StoredIn(game)["Gold"]);
    }

    [Fact]
    public void AProfileComesThroughARestartUnchanged()
    {
        (string Key, object Value)[] stored =
        [
            ("CurrentSoldierType", 4),
            ("PlatformDatas", """{"platformDatas":[{"id":2,"idUpgrade":0,"ownedSoldiers":[0],"soldierType":0},"""
                + """{"id":0,"idUpgrade":2,"ownedSoldiers":[0,3],"soldierType":3}]}"""),
            ("Gold", 1234), ("CITY", 9), ("wave", 3), ("BARRIER", 2), ("HEAL", 1), ("FREEZE", 7),
            ("BOUGHT_SLOT", "1,0,1,0,0,0,0,0,0,0,1"), ("WaveResults", "1,1,2,0,0,0,0,0,0,0"), ("UNLOCKED_ZOMBIES", "3,0,13"),
        ];
        // BOUGHT_SLOT holds eleven entries where a fresh profile has ten, and neither the platform
        // records nor the unlocked zombies are in ascending order. The round trip must not trim or
        // sort them.
        using var game = new TestGame(stored);

        game.Restart();

        Assert.Equal(stored.ToDictionary(entry => entry.Key, entry => $"{entry.Value}"), StoredIn(game));
        // The record with id 0 stands second in the list, so the platform has to find its record
        // by id and not by position.
        Assert.Equal(SoldierType.Rifle, game.Match.allPlatforms[0].soldier!.type);
    }

    /// <summary>
    /// These values have the right kind but lie outside their range. A number moves to a permitted
    /// value, as wave 12 becomes 10 and wave 0 becomes 1, while a list drops the entries it cannot
    /// hold and keeps the rest in order: "2,14,256,-1,0" leaves "2,0". An empty slot list is filled
    /// up to ten zeros.
    /// </summary>
    [Theory]
    [InlineData(
        "PlatformDatas",
        """{"platformDatas":[{"id":0,"idUpgrade":-3,"ownedSoldiers":[0,300,2],"soldierType":-1}]}""",
        """{"platformDatas":[{"id":0,"idUpgrade":0,"ownedSoldiers":[0,2],"soldierType":0}]}""")]
    [InlineData("PlatformDatas", """{"platformDatas":[]}""", """{"platformDatas":[]}""")]
    [InlineData("CITY", -4, "1")]
    [InlineData("wave", 0, "1")]
    [InlineData("wave", 12, "10")]
    [InlineData("BARRIER", -1, "0")]
    [InlineData("HEAL", -2, "0")]
    [InlineData("CurrentSoldierType", 99, "0")]
    [InlineData("BOUGHT_SLOT", "", "0,0,0,0,0,0,0,0,0,0")]
    [InlineData("UNLOCKED_ZOMBIES", "2,14,256,-1,0", "2,0")]
    public void AValueOutOfRangeIsMendedAndCostsNothingElse(string key, object damaged, string mended)
    {
        // FREEZE is the bystander: had the bad value caused the whole profile to be reset, it
        // would read 0 instead of 3.
        using var game = new TestGame((key, damaged), ("FREEZE", 3));
        game.Profile.Save();
        Assert.Equal((mended, "3"), (StoredIn(game)[key], StoredIn(game)["FREEZE"]));

        // Playing and winning a wave shows that the mended profile can be used, not just stored;
        // an exception on the way fails the test.
        game.Play();
        game.EndWave(won: true);
    }

    /// <summary>
    /// Here the text or the kind of a value is wrong, and as much as possible is rescued. A list
    /// cut off in the middle keeps the records completed before the cut, a record without a numeric
    /// id is dropped, another unreadable field becomes 0, and of two records with one id the first
    /// wins. In the comma lists a bad piece of WaveResults or BOUGHT_SLOT becomes 0 so that later
    /// entries keep their places, while UNLOCKED_ZOMBIES simply loses it.
    /// </summary>
    [Theory]
    [InlineData(
        "PlatformDatas",
        """{"platformDatas":[{"id":2,"idUpgrade":1,"ownedSoldiers":[0],"soldierType":0},""" + Rifle + """,{"id":1,"idUpgrade":1,"owned""",
        """{"platformDatas":[{"id":2,"idUpgrade":1,"ownedSoldiers":[0],"soldierType":0},""" + Rifle + "]}")]
    [InlineData("PlatformDatas", JustTheRifle + "}", JustTheRifle)]
    [InlineData("PlatformDatas", """{"platformDatas":[{"id":0,""", """{"platformDatas":[]}""")]
    [InlineData("PlatformDatas", "platforms", """{"platformDatas":[]}""")]
    [InlineData("PlatformDatas", """{"platformDatbs":[""" + Rifle + "]}", """{"platformDatas":[]}""")]
    [InlineData("PlatformDatas", "[" + Rifle + "]", """{"platformDatas":[]}""")]
    [InlineData("PlatformDatas", """{"platformDatas":""" + Rifle + "}", """{"platformDatas":[]}""")]
    [InlineData("PlatformDatas", """{"platformDatas":null}""", """{"platformDatas":[]}""")]
    [InlineData("PlatformDatas", """{"platformDatas":[null,{"id":"1","idUpgrade":1},""" + Rifle + "]}", JustTheRifle)]
    [InlineData(
        "PlatformDatas",
        """{"platformDatas":[{"id":0,"idUpgrade":null,"ownedSoldiers":[0,"x",3],"soldierType":3.5}]}""",
        """{"platformDatas":[{"id":0,"idUpgrade":0,"ownedSoldiers":[0,3],"soldierType":0}]}""")]
    [InlineData(
        "PlatformDatas",
        """{"platformDatas":[{"id":0,"idUpgrade":"2","ownedSoldiers":[0,3],"soldierType":3}]}""",
        """{"platformDatas":[{"id":0,"idUpgrade":0,"ownedSoldiers":[0,3],"soldierType":3}]}""")]
    [InlineData(
        "PlatformDatas",
        """{"platformDatas":[{"id":0,"idUpgrade":2,"ownedSoldiers":[0,[3],3],"soldierType":3}]}""",
        """{"platformDatas":[{"id":0,"idUpgrade":2,"ownedSoldiers":[0,3],"soldierType":3}]}""")]
    [InlineData(
        "PlatformDatas",
        """{"platformDatas":[{"id":0,"idUpgrade":2,"ownedSoldiers":[0,3],"soldierType":"3"}]}""",
        """{"platformDatas":[{"id":0,"idUpgrade":2,"ownedSoldiers":[0,3],"soldierType":0}]}""")]
    [InlineData(
        "PlatformDatas",
        """{"platformDatas":[""" + Rifle + """,{"id":0,"idUpgrade":1,"ownedSoldiers":[0],"soldierType":0}]}""",
        JustTheRifle)]
    [InlineData("Gold", "plenty", "50")]
    [InlineData("WaveResults", 5, "0,0,0,0,0,0,0,0,0,0")]
    [InlineData("WaveResults", "1,x,2,0,0,0,0,0,0,0", "1,0,2,0,0,0,0,0,0,0")]
    [InlineData("WaveResults", "1,,2", "1,0,2,0,0,0,0,0,0,0")]
    [InlineData("BOUGHT_SLOT", "1,1,x,1,0,0,0,0,0,0", "1,1,0,1,0,0,0,0,0,0")]
    [InlineData("UNLOCKED_ZOMBIES", "2,x,0", "2,0")]
    public void AnUnreadableValueIsReportedOnceKeptAsItWasAndCostsNothingElse(string key, object damaged, string kept)
    {
        using var game = new TestGame((key, damaged), ("FREEZE", 3));
        // Read before the first save replaces the damaged text, because the copy set aside must
        // match it to the letter.
        string asItWas = File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json"));
        // Taking the errors also empties the list, so each later check sees just what was reported
        // since. One bad value must give a single report that names its key, however many pieces
        // of it are broken.
        Assert.Contains(key, Assert.Single(game.TakeErrors()));

        // Every launch that ends before it saves finds the same damage, and keeps the one copy of it.
        game.Restart(killed: true);
        Assert.Contains(key, Assert.Single(game.TakeErrors()));

        // Saving twice with a change in between shows that further writes neither add another copy
        // nor overwrite the first one with mended text. The change touches the heal stock, which
        // no row above damages.
        game.Profile.Save();
        game.Profile.ChangeBoosterStack(BoosterType.Heal, +1);
        game.Profile.Save();
        game.Restart();

        Assert.Equal((kept, "3"), (StoredIn(game)[key], StoredIn(game)["FREEZE"]));
        Assert.Equal(asItWas, File.ReadAllText(Path.Combine(game.DataFolder, "preferences.unreadable-1.json")));
        // The file now holds the mended value, so the last launch has nothing to report.
        Assert.Empty(game.TakeErrors());
        // Two launches met the same damage, yet one copy is expected.
        Assert.Single(Directory.GetFiles(game.DataFolder, "*unreadable*"));
    }

    [Fact]
    public void AReportNamesAFewDamagedPiecesShortenedAndOnOneLine()
    {
        // Split at the commas this gives six pieces, of which the first and last are numbers. The
        // run of x with its line break, y, z and w are the four bad ones.
        using var game = new TestGame(("WaveResults", $"1,{new string('x', 5000)}\n,y,z,w,2"));

        string report = Assert.Single(game.TakeErrors());
        // All four are counted but three are quoted, the long one cut short; w is covered by the
        // closing ellipsis.
        Assert.Contains("4 of its pieces (\"xxxxxxxxxxxxxxxxxxxx…\", \"y\", \"z\", …)", report);
        // The report is passed as the failure message too, so a failing run shows the text.
        Assert.True(!report.Contains('\n') && report.Length < 400, report);
        // Each bad piece keeps its place as 0, which leaves the 2 at index 5, and the list is
        // filled up to ten entries.
        Assert.Equal([1, 0, 0, 0, 0, 2, 0, 0, 0, 0], game.Profile.waveResults);
    }

    [Fact]
    public void AWholeNumberStoredAsTextIsReadAndSavedAsTheNumber()
    {
        // The second value has a leading space, which must not stop it from being read as 2.
        using var game = new TestGame(("Gold", "777"), ("CITY", " 2"));
        Assert.Equal((777, 2), (game.Profile.gold, game.Profile.curCity));

        game.Profile.Save();

        // StoredIn would give 777 for both the number and the text, so the JSON kind is checked on
        // the element itself.
        Assert.Equal((JsonValueKind.Number, JsonValueKind.Number), (Stored(game, "Gold").ValueKind, Stored(game, "CITY").ValueKind));
    }

    /// <summary>
    /// Files that the game did not write: keys of another program, as when the data folder is its folder, or no value of the
    /// kind that the game reads.
    /// </summary>
    [Theory]
    [InlineData("""{"gold":999,"city":5,"Wave":3}""")]
    [InlineData("""{"Gold":"plenty"}""")]
    [InlineData("""{"PlatformDatas":[],"CITY":"two"}""")]
    public void AFileThatHoldsNothingTheGameReadsIsSetAsideAndTheBackupUsed(string foreign)
    {
        // The file is replaced below by one with no usable value at all. That differs from the
        // damage above, where a readable FREEZE beside a bad Gold keeps the file in use and just
        // the gold falls back to 50. In the first row the keys differ from the game's in case
        // alone, so keys must match exactly.
        using var game = new TestGame(("Gold", 1234), ("CITY", 2));
        // This save has to leave a backup behind: once the main file is overwritten, 1234 and 2
        // can come from nowhere else.
        game.Profile.Save();
        string main = Path.Combine(game.DataFolder, "preferences.json");
        File.WriteAllText(main, foreign);

        // The game must be killed here, since an ordinary exit would save over the foreign text
        // before a launch could read it.
        game.Restart(killed: true);

        Assert.Contains("holds nothing that the game can use", Assert.Single(game.TakeErrors()));
        Assert.Equal((1234, 2), (game.Profile.gold, game.Profile.curCity));
        // An ordinary restart saves, so the main file holds the recovered gold again while the
        // foreign text stays in its copy.
        game.Restart();
        string setAside = File.ReadAllText(Path.Combine(game.DataFolder, "preferences.unreadable-1.json"));
        Assert.Equal(("1234", foreign), (StoredIn(game)["Gold"], setAside));
    }

    /// <summary>What a new game can write first: a whole profile at its start, or the rating prompt's flag alone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstSaveOfANewGameIsNeverTakenForAnotherProgramsFile(bool ratingFirst)
    {
        // Seeding the flag alone gives a file with one key, which must still be recognised as the
        // game's own.
        using var game = new TestGame(ratingFirst ? [("IsRate5Star", 1)] : []);
        if (!ratingFirst)
            game.Application.SetPaused(true);

        // Killed so that nothing is saved on the way out and the next launch meets the file just
        // as the first save left it.
        game.Restart(killed: true);

        // Both sides are sorted because sequences are compared in order. A whole profile does not
        // contain the rating flag, so that key is left out of the expected list.
        Assert.Equal(ratingFirst ? ["IsRate5Star"] : [.. PlayerPrefKey.Stored.Keys.Where(key => key != "IsRate5Star").Order()],
            StoredIn(game).Keys.Order());
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*unreadable*"));
    }

    [Fact]
    public void LevelsBeyondTheTablesComeDownToTheLast()
    {
        using var game = new TestGame(
            ("BARRIER", 999), ("PlatformDatas", """{"platformDatas":[{"id":0,"idUpgrade":999,"ownedSoldiers":[0],"soldierType":0}]}"""));

        // Level 999 is brought down to the last index of the table, which is Count - 1 because
        // levels count from 0.
        Assert.Equal(GameManager.Instance.rawUpgradeBarrierData.rawUpgradeBarriers.Count - 1, game.Profile.levelBarrier);
        // Same, not Equal: the platform has to refer to the table's own last row.
        Assert.Same(GameManager.Instance.rawUpgradePlatformData.rawUpgradePlatforms[^1], game.Match.allPlatforms[0].data);
    }

    [Fact]
    public void AGameClosedAfterACitysLastWinBeginsTheNextCity()
    {
        // A city has ten waves, so a stored wave of 11 means that the last one was won and the
        // next city not yet begun.
        using var game = new TestGame(("wave", 11), ("Gold", 900), ("HEAL", 2), ("BARRIER", 3), ("BOUGHT_SLOT", "0,1,1"));

        Assert.True(game.Panels.newSoldierPanel.IsVisible());
        game.Restart(killed: true);

        PlayerProfiles profile = game.Profile;
        // The city goes from the default 1 to 2 and must not rise again at the second launch. The
        // wave returns to 1, gold from 900 to 50 and the barrier from 3 to 0, but the two heals
        // are kept.
        Assert.Equal((2, 1, 50, 0, 2), (profile.curCity, profile.curWave, profile.gold, profile.levelBarrier, profile.healBooster));
        // The slots bought in the old city are gone, which leaves one platform in use.
        Assert.Single(game.Match.allPlatforms, platform => platform.Owner.IsSwitchedOn);
    }

    [Fact]
    public void GoldWaitsForTheNextSaveWhichANewZombieKindBringsAbout()
    {
        using var game = new TestGame(("UNLOCKED_ZOMBIES", "1"));
        game.Profile.ChangeGold(25);
        // This kind is already in the list, so nothing new is unlocked and no save follows; the
        // file still lacks the Gold key it was seeded without.
        game.Profile.UnlockZombieTypes([ZombieType.Normal]);
        Assert.False(StoredIn(game).ContainsKey("Gold"));

        // Dog is new and named twice, yet it is added once. The save it brings about writes the
        // whole profile, including the 50 + 25 gold that had been waiting.
        game.Profile.UnlockZombieTypes([ZombieType.Dog, ZombieType.Normal, ZombieType.Dog]);
        Assert.Equal(("75", "1,6"), (StoredIn(game)["Gold"], StoredIn(game)["UNLOCKED_ZOMBIES"]));
    }

    [Fact]
    public void BoostersAndABarrierLevelBoughtBetweenWavesOutliveACrash()
    {
        using var game = new TestGame(("Gold", 100_000), ("IsRate5Star", 1));
        // One heal is bought with gold and one is earned by an ad, which makes the stock of 2
        // expected after the crash.
        game.TapButton(game.Panels.coinPanel.HealBooster);
        game.TapButton(game.Panels.healBoosterPanel.goldBtn);
        game.TapButton(game.Panels.healBoosterPanel.adBtn);
        game.WatchAd();
        int gold = game.Profile.gold;

        // A killed game does not save on exit, so the purchases must have been saved when they
        // were made.
        game.Restart(killed: true);
        Assert.Equal((2, gold), (game.Profile.healBooster, game.Profile.gold));

        game.ChooseTab(HomeSelectType.Upgrade);
        game.TapButton(game.Panels.homePanel.btnUpgrade);
        gold = game.Profile.gold;

        game.Restart(killed: true);
        Assert.Equal((1, gold), (game.Profile.levelBarrier, game.Profile.gold));
    }

    [Fact]
    public void GoldStopsAtTheLargestWholeNumberRatherThanWrappingRound()
    {
        using var game = new TestGame(("Gold", int.MaxValue - 5), ("IsRate5Star", 1));
        game.Play();
        game.EndWave(won: true);
        // Guards the test itself: a wave worth 5 or less would not pass the limit, and the check
        // at the end would prove nothing.
        Assert.True(game.Match.totalCoinInWave > 5);

        game.TapButton(game.Panels.winPanel.OnHome);

        Assert.Equal((int.MaxValue, $"{int.MaxValue}"), (game.Profile.gold, StoredIn(game)["Gold"]));
    }

    /// <summary>
    /// Gold may go below zero, as 10 - 25 = -15 shows. Just a sum outside the range of int is held
    /// at the nearer end.
    /// </summary>
    [Theory]
    [InlineData(10, -25, -15)]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData(int.MinValue + 5, -10, int.MinValue)]
    public void GoldCanBeOverspentAndStopsAtEitherEnd(int gold, int change, int left)
    {
        using var game = new TestGame(("Gold", gold));
        game.Profile.ChangeGold(change);
        Assert.Equal(left, game.Profile.gold);
    }

    /// <param name="times">How often the wave's gold is paid; 0 for a pause, which stores it in the purse unpaid.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AWavesGoldStopsAtTheLargestWholeNumberEvenTwiceOver(int times)
    {
        using var game = new TestGame(("IsRate5Star", 1));
        game.Play();
        game.Match.SetGoldInWave(int.MaxValue - 5);
        game.EndWave(won: true);
        game.Match.SetGoldInWave(int.MaxValue);
        // Each case below starts from a full wave total, so adding any part of the purse's 50
        // would overflow a plain int sum.
        Assert.Equal(int.MaxValue, game.Match.totalCoinInWave);

        switch (times)
        {
            case 0:
                game.Application.SetPaused(true);
                // The pause writes purse and wave gold together, capped, but leaves 50 in memory;
                // otherwise the wave could be paid a second time after resuming.
                Assert.Equal((int.MaxValue, 50), (Stored(game, "Gold").GetInt32(), game.Profile.gold));
                return;
            case 1:
                game.TapButton(game.Panels.winPanel.OnHome);
                break;
            default:
                // Collecting the reward by an ad pays the wave's gold twice, so even the doubling
                // has to stop at the limit.
                game.TapButton(game.Panels.winPanel.CollectReward);
                game.WatchAd();
                break;
        }

        // Paying empties the wave's total, so the same gold cannot be paid again.
        Assert.Equal((int.MaxValue, 0), (game.Profile.gold, game.Match.totalCoinInWave));
    }

    /// <summary>
    /// The clone lets the element be used independently of the document it was parsed from. A
    /// missing key throws and so fails the calling test.
    /// </summary>
    private static JsonElement Stored(TestGame game, string key) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json"))).RootElement.GetProperty(key).Clone();

    /// <summary>
    /// The file mixes numbers and strings, hence JsonElement as the value type. ToString gives a
    /// string without its quotes and a number as written, so 50 and "50" look alike here.
    /// </summary>
    private static Dictionary<string, string> StoredIn(TestGame game) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")))!
            .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
}
