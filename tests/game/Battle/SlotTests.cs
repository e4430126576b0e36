/*
 * Buys slots and opens the platform shop by screen taps in a running TestBattle, then checks the
 * map, the panels and the profile. Each test builds and disposes its own game. The Upgrade tab is
 * chosen before the taps that are meant to buy or to open the shop.
 */
using Orvane;
using static Hollowgate.Tests.Support.TestGame;

namespace Hollowgate.Tests.GameTests;

public sealed class SlotTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void ATapBuysASlotThatTheGoldCoversAndACrashCannotUndoHalfOfIt(int spare, bool bought)
    {
        using var game = new TestBattle();
        // With a spare of 0 the gold equals the price, which is just enough; -1 leaves it one
        // short.
        int gold = game.Profile.gold = GameManager.Instance.rawBuySlotData.rawBuySlots[7].Price + spare;
        game.Profile.Save();
        game.ChooseTab(HomeSelectType.Upgrade);
        BuySlot slot = game.Map.listBuySlot[7];
        Assert.Equal(bought ? 1 : 0.5f, slot.price.Color.A);
        Assert.False(game.Map.listBuySlot[0].Owner.IsSwitchedOn);

        game.TapField(slot);
        Assert.False(game.Panels.shopSoldierPanel.IsVisible());
        // Killing the game right after the tap means that the asserts see only what was already
        // saved: gold and soldier change together or not at all.
        game.Restart(killed: true);

        Assert.Equal(bought ? 0 : gold, game.Profile.gold);
        Assert.Equal(bought, game.Map.allPlatforms[7].soldier is not null);
    }

    [Fact]
    public void APlatformOpensItsShopOnlyInTheUpgradeView()
    {
        using var game = new TestBattle();
        Vector3 chest = game.Soldier.Transform.Position + Vectors.Up;

        // With the soldier's collider off, the same pixel tests the platform alone, before and
        // after the tab changes.
        game.Soldier.SetActiveCollider(false);
        game.Tap(PixelOf(chest));
        Assert.False(game.Panels.shopSoldierPanel.IsVisible());

        game.ChooseTab(HomeSelectType.Upgrade);
        game.Tap(PixelOf(chest));
        Assert.Same(game.Map.allPlatforms[0], game.Panels.shopSoldierPanel.currentPlatform);
    }

    [Fact]
    public void APlatformShowsItsRestoredLevelAndStartsAfreshInANewCity()
    {
        using var game = new TestBattle(SoldierType.Rifle, level: 3);
        Platform first = game.Map.allPlatforms[0];
        game.Map.allPlatforms[4].Show();
        // Levels are stored from zero, so level 3 reads "Lv 4".
        Assert.Equal(("Lv 4", SoldierType.Rifle, false), (first.txLevel.Text, game.Soldier.type, first.arrow.IsSwitchedOn));

        game.Profile.NextCity();
        game.Run(0.6f);

        Assert.Equal(("Lv 1", SoldierType.Pistol), (first.txLevel.Text, game.Soldier.type));
        Assert.Equal([first], Scenes.FindAll<Platform>());
        Assert.Equal([game.Soldier], Scenes.FindAll<Soldier>());
        Assert.Empty(Scenes.FindAll<BuySlot>());
    }
}
