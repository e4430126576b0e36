/*
 * Exercises the soldier shop, the platform and barrier upgrades and the turning model through taps
 * on a running game. OpenShop, or a tap on a platform, brings up the shop; buying, assigning and
 * upgrading then change the profile and the platform, and the panel's texts must follow.
 * Previewing changes just the model on show. Prices and levels are read from the GameManager
 * tables, so the expected sums move with the data.
 */
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Tests.GameTests;

public sealed class ShopTests
{
    [Fact]
    public void AKindIsBoughtWithItsExactPriceAndPricesAreRedOnlyWhileOutOfReach()
    {
        using var game = new TestGame(("Gold", 0));
        ShopSoldierPanel shop = game.OpenShop();
        SoldierItem shotgun = Cell(shop, SoldierType.Shotgun);
        Assert.Equal((Color.Red, false), (shotgun.price.Color, game.CanTap(shotgun.Buy.Owner)));
        Assert.False(Cell(shop, SoldierType.Avatar).Buy.Owner.IsSwitchedOn);

        game.TapButton(shop.Close);
        // Giving exactly the price shows that equality is enough to buy, and the purchase must
        // leave 0. int.Parse needs the text to be plain digits here.
        int price = int.Parse(shotgun.price.Text);
        game.Profile.ChangeGold(price);
        game.TapField(game.Match.allPlatforms[0]);
        Assert.NotEqual(Color.Red, shotgun.price.Color);
        Assert.Equal($"{price}", shop.coin.Text);

        game.TapButton(shotgun.Buy);
        Assert.Equal((0, true), (game.Profile.gold, shotgun.Assigned.IsSwitchedOn));
        Assert.Equal(SoldierType.Shotgun, game.Match.curModelSoldier!.type);

        game.TapButton(Cell(shop, SoldierType.Pistol).OnAssign);
        // Both owned kinds and the later choice of the pistol must have been saved before the
        // kill.
        game.Restart(killed: true);
        Assert.Equal([SoldierType.Pistol, SoldierType.Shotgun], game.Match.allPlatforms[0].ownedSoldiers);
        Assert.Equal(SoldierType.Pistol, game.Match.allPlatforms[0].soldier!.type);
    }

    [Fact]
    public void APlatformRisesForGoldOrAnAdUntilItsPriceReadsMax()
    {
        using var game = new TestGame(("Gold", 1_000_000));
        List<RawUpgradePlatform> levels = GameManager.Instance.rawUpgradePlatformData.rawUpgradePlatforms;
        ShopSoldierPanel shop = game.OpenShop();
        Assert.Equal(
            ("Platform No.1", "Lv 1", FormatNumber.FormatNumberInt(levels[1].price)),
            (shop.platformNo.Text, shop.platformLv.Text, shop.tPriceUpgrade.Text));

        // The ad pays for level 2, so the gold stays whole. The taps that follow buy the rest,
        // which is why the sum below skips two rows: the starting level and this one.
        game.TapButton(shop.OnUpgradeReward);
        game.WatchAd();
        Assert.Equal(("Lv 2", 1_000_000), (shop.platformLv.Text, game.Profile.gold));
        while (game.CanTap(shop.btnUpgrade.Owner))
            game.Tap(shop.btnUpgrade);

        // Called directly because the button no longer takes taps. At the top level neither call
        // may spend gold, start an ad or go past the last row.
        shop.OnUpgrade();
        shop.OnUpgradeReward();

        int damage = shop.currentPlatform!.soldier!.damage;
        Assert.Null(game.Application.Takeover);
        Assert.Equal(("MAX", levels.Count - 1), (shop.tPriceUpgrade.Text, shop.currentPlatform.idUpgrade));
        Assert.Equal(1_000_000 - levels.Skip(2).Sum(level => level.price), game.Profile.gold);
        Assert.Equal($"{damage} > <color=green>{damage}</color>", shop.tDamage.Text);
    }

    [Fact]
    public void TheBarrierRisesUntilItsPriceReadsMax()
    {
        using var game = new TestGame(("Gold", 1_000_000));
        List<RawUpgradeBarrier> levels = GameManager.Instance.rawUpgradeBarrierData.rawUpgradeBarriers;
        HomePanel home = game.Panels.homePanel;
        game.ChooseTab(HomeSelectType.Upgrade);

        while (game.CanTap(home.btnUpgrade.Owner))
            game.Tap(home.btnUpgrade);
        home.OnUpgradeBarrier();

        Assert.Equal(("MAX", $"{levels[^1].Hp}"), (home.priceBarrier.Text, home.hpBarrier.Text));
        // The first row is the level owned from the start, so its price is left out.
        Assert.Equal(1_000_000 - levels.Skip(1).Sum(level => level.Price), game.Profile.gold);
    }

    [Fact]
    public void LookingAtAKindShowsItWithoutBuyingOrAssigningIt()
    {
        using var game = new TestGame(("Gold", 1_000));
        ShopSoldierPanel shop = game.OpenShop();
        SoldierItem pistol = Cell(shop, SoldierType.Pistol);
        SoldierItem shotgun = Cell(shop, SoldierType.Shotgun);
        Assert.Equal((true, false), (pistol.effect.Enabled, shotgun.effect.Enabled));

        game.TapButton(shotgun.OnClickPreview);

        // The table is indexed by the number of the enum value, so its rows must keep the enum's
        // order.
        Rawsoldier row = GameManager.Instance.soldierData.rawsoldiers[(int)SoldierType.Shotgun];
        Assert.Equal((row.detail, $"{row.speed}"), (shop.tIntro.Text, shop.tAtkSpeed.Text));
        Assert.Equal((false, true), (pistol.effect.Enabled, shotgun.effect.Enabled));
        Assert.Equal(SoldierType.Shotgun, game.Match.curModelSoldier!.type);
        Assert.Equal((SoldierType.Pistol, 1_000), (game.Match.allPlatforms[0].soldier!.type, game.Profile.gold));
        Assert.Equal((true, true), (pistol.Assigned.IsSwitchedOn, game.CanTap(shotgun.Buy.Owner)));
    }

    [Fact]
    public void OnlyAFingerOverTheModelTurnsIt()
    {
        using var game = new TestGame();
        ShopSoldierPanel shop = game.OpenShop();
        Transform model = game.Match.curModelSoldier!.Transform;
        Vector2 over = ((RectTransform)shop.mouseOverPlayer.Transform).ScreenRect.Center;
        Vector2 elsewhere = ((RectTransform)shop.tIntro.Transform).ScreenRect.Center;

        // Both drags move 60 to the right and differ in where they start: the first begins on the
        // intro text and leaves the model at 180 degrees, the second begins over the model and
        // ends at 320.
        game.Drag(elsewhere, elsewhere + new Vector2(60, 0));
        Assert.Equal(180, model.LocalEulerAngles.Y, 0.1);

        game.Drag(over, over + new Vector2(60, 0));
        Assert.Equal(320, model.LocalEulerAngles.Y, 0.1);
    }

    /// <summary>
    /// 10 * 1.25 = 12.5 becomes 12 and 14 * 1.25 = 17.5 becomes 18, while 14 * 1.75 = 24.5 becomes
    /// 24; rounding halves up would give 13 and 25. Quarters are exact in binary, so these are true
    /// halves.
    /// </summary>
    [Theory]
    [InlineData(10, 0.25f, 0.5f, "12 > <color=green>15</color>")]
    [InlineData(14, 0.25f, 0.75f, "18 > <color=green>24</color>")]
    public void TheDamageLineRoundsHalvesToEven(int attack, float bonus, float nextBonus, string line)
    {
        using var game = new TestGame();
        List<RawUpgradePlatform> levels = GameManager.Instance.rawUpgradePlatformData.rawUpgradePlatforms;
        // Changed before the shop opens, because opening it fills the line.
        GameManager.Instance.soldierData.rawsoldiers[(int)SoldierType.Pistol].atk = attack;
        (levels[0].bonusAtk, levels[1].bonusAtk) = (bonus, nextBonus);

        Assert.Equal(line, game.OpenShop().tDamage.Text);
    }

    private static SoldierItem Cell(ShopSoldierPanel shop, SoldierType kind) => shop.items.Single(item => item.type == kind);
}
