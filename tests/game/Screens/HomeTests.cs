/*
 * Covers the home screen: what its tabs show, which purchases it marks as affordable, and how it
 * gives way to a wave and comes back. The tests choose tabs and tap slots, platforms and buttons,
 * then compare several visible cues in one tuple, so a failure shows the whole state at once. The
 * last one checks a touch that arrives as a panel opens.
 */
using Hollowgate.Content;
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Tests.GameTests;

public sealed class HomeTests
{
    [Fact]
    public void TheUpgradeTabOpensTheFieldForSpendingAndHomeClosesItAgain()
    {
        using var game = new TestGame(("Gold", 100_000));
        HomePanel home = game.Panels.homePanel;
        Platform first = game.Match.mapController.allPlatforms[0];

        // (play shown, barrier box shown, upgrade arrow shown, soldier touchable, some slot for sale, tabs wide, names shown)
        object Field() => (
            home.btnPlay.IsSwitchedOn, home.Barrier.IsSwitchedOn, first.arrow.IsSwitchedOn, first.soldier!.coll.Enabled,
            Scenes.FindAll<BuySlot>().Count > 0, Tabs(item => item.Owner.Require<LayoutElement>().PreferredWidth),
            Tabs(item => item.text.IsSwitchedOn));
        // The chosen tab is the wide one, 590 against 490, and shows its name. The same value is
        // checked before and after the visit to the upgrade tab, so anything left open there is
        // caught.
        object AtHome = (true, false, false, true, false, Tabs(item => item.type == HomeSelectType.Home ? 590f : 490f),
            Tabs(item => item.type == HomeSelectType.Home));

        Assert.Equal(AtHome, Field());

        game.ChooseTab(HomeSelectType.Upgrade);
        Assert.Equal(
            (false, true, true, false, true, Tabs(item => item.type == HomeSelectType.Upgrade ? 590f : 490f),
                Tabs(item => item.type == HomeSelectType.Upgrade)),
            Field());

        game.ChooseTab(HomeSelectType.Home);
        Assert.Equal(AtHome, Field());
    }

    [Fact]
    public void TheUpgradeViewShowsWhatTheGoldCoversAfterEachPurchase()
    {
        // Slot 2 costs 60, slot 1 40, the barrier's next level 30; the first platform's arrow needs 60, its next level's price.
        using var game = new TestGame(("Gold", 100));
        HomePanel home = game.Panels.homePanel;
        List<BuySlot> slots = game.Match.mapController.listBuySlot;
        Platform first = game.Match.mapController.allPlatforms[0];
        game.ChooseTab(HomeSelectType.Upgrade);

        // (gold, slot 1 lit, slot 3 lit, barrier for sale, first platform's arrow)
        (int, bool, bool, bool, bool) Cues() => (game.Profile.gold, slots[1].price.Color.A == 1, slots[3].price.Color.A == 1,
            game.CanTap(home.btnUpgrade.Owner), first.arrow.IsSwitchedOn);
        Assert.Equal((100, true, true, true, true), Cues());

        // Slot 2 takes 60 of the 100 gold. The remaining 40 still covers slot 1 exactly and the
        // barrier at 30, but no longer slot 3 or the 60 the arrow needs.
        game.TapField(slots[2]);
        Assert.Equal((40, true, false, true, false), Cues());
        // The platform just bought shows no arrow either, since 40 gold does not cover its next
        // level.
        Assert.False(game.Match.mapController.allPlatforms[2].arrow.IsSwitchedOn);

        game.TapButton(home.OnUpgradeBarrier);
        // The barrier takes 30 and leaves 10, which covers none of the four.
        Assert.Equal((10, false, false, false, false), Cues());
    }

    /// <summary>
    /// The rows come close to each price from both sides: at level 0, 59 is too little and 60 is
    /// enough; at level 1, 103 is too little and 120 enough. At level 9 even 100,000 gold shows no
    /// arrow.
    /// </summary>
    [Theory]
    [InlineData(0, 59, false)]
    [InlineData(0, 60, true)]
    [InlineData(1, 103, false)]
    [InlineData(1, 120, true)]
    [InlineData(2, 145, false)]
    [InlineData(2, 200, true)]
    [InlineData(9, 100_000, false)]
    public void APlatformsArrowShowsJustWhenItsShopWouldSellTheNextLevel(int level, int gold, bool shown)
    {
        // The doubled dollar sign lets single braces stand for JSON, while double braces insert
        // the level.
        using var game = new TestGame(
            ("Gold", gold),
            ("PlatformDatas", $$"""{"platformDatas":[{"id":0,"idUpgrade":{{level}},"ownedSoldiers":[0],"soldierType":0}]}"""));
        Platform first = game.Match.mapController.allPlatforms[0];
        game.ChooseTab(HomeSelectType.Upgrade);
        Assert.Equal(shown, first.arrow.IsSwitchedOn);

        game.TapField(first);
        // The shop is held to the same expected value as the arrow, so the two cannot disagree
        // without failing a row.
        Assert.Equal(shown, game.Panels.shopSoldierPanel.canUpgrade);
    }

    [Fact]
    public void PlayTakesTheIndexAwayUntilTheHomeScreenOpensAgain()
    {
        using var game = new TestGame();
        SceneObject index = game.Panels.coinPanel.showIndex;

        game.Play();
        Assert.Equal((false, false, true), (index.IsSwitchedOn, game.Panels.homePanel.IsVisible(), game.Panels.inGamePanel.IsVisible()));

        game.EndWave(won: true);
        game.TapButton(game.Panels.winPanel.OnHome);
        Assert.Equal(
            (true, true, false), (index.IsSwitchedOn, game.Panels.homePanel.btnPlay.IsSwitchedOn, game.Panels.inGamePanel.IsVisible()));
    }

    [Fact]
    public void ATouchThatBeganOnPlayBeforeTheNewCitysSoldiersCameUpStartsNoWaveUnderThem()
    {
        using var game = new TestGame();
        // The point is taken now, while Play is uncovered; after the next launch a panel lies over
        // it.
        Vector2 play = game.Application.Interface.FindTapPoint(game.ButtonFor(game.Panels.homePanel.Play).Owner)!.Value;
        // One wave past the last marks the city as finished, and quitting saves that for the next
        // launch.
        game.Profile.curWave = PlayerProfiles.WavesPerCity + 1;
        game.Application.Quit();

        // The game was closed after a city's last win: the next city begins, and its soldiers come up, in the first frame.
        game.Launch(GameSetup.CreateApplication);
        game.RunUntil(() => Scenes.ActiveIndex == LoadingScene.GameSceneIndex, limitSeconds: 15);
        // Press and release follow as soon as the game scene is active, with no step between, so
        // the touch arrives before the new panel has had time to settle.
        game.Press(play);
        game.Release(play);

        Assert.Equal((true, GameState.PreGame), (game.Panels.newSoldierPanel.IsVisible(), game.Match.gameState));
    }

    /// <summary>
    /// Puts one property of all the tabs into a single string, sorted by tab type, so that the
    /// order in which the scene returns them cannot affect a comparison.
    /// </summary>
    private static string Tabs<T>(Func<HomeSelectItem, T> read) =>
        string.Join(", ", Scenes.FindAll<HomeSelectItem>().OrderBy(item => item.type).Select(item => $"{item.type} {read(item)}"));
}
