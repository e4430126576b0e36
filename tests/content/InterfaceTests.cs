/*
 * Works the game's panels by touch: which page covers which button, what a purchase shows, what is
 * heard and how the shop's model turns. Each test has its own game with 500 gold. Taps go through
 * the screen, so a covered button is not reached, and Settle or Run lets a panel finish its change
 * before the next check.
 */
using Hollowgate.Content.Interface;
using Hollowgate.Content.Sound;
using Hollowgate.Engine.UI;
using Lumora.UI;
using Orvane;

namespace Hollowgate.Tests.ContentTests;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>14 pixels in a window 540 wide.</summary>
    private const float SmallestText = 28;

    private readonly TestGame game = new(("Gold", 500));

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPageCoversTheGameAndLeavesItsOwnButtonsWithinReach()
    {
        // The home and in-game panels are the game that the others must cover, so they are left
        // out. The count below notices when a page is added or lost.
        BaseUI[] pages = [.. Scenes.FindAll<BaseUI>().Where(screen => screen is not (HomePanel or IngamePanel))];
        Button pause = game.ButtonFor(game.Panels.coinPanel.ShowSetting);
        Assert.Equal(15, pages.Length);

        // The registry hides its offline notice at once while there is a network.
        foreach (BaseUI page in pages.Where(page => page is not ZomNoInternetPanel))
        {
            Assert.False(page.IsVisible(), $"{page} starts shown");
            page.Show();
            game.Settle();

            // Neither a button of the coin panel nor one of the home panel may be reached through
            // the page.
            Assert.False(game.CanTap(pause.Owner) || game.CanTap(game.Panels.homePanel.btnPlay), $"{page} lets touches through");
            // Buttons inside a scroll view are skipped, since they may rightly be scrolled out of
            // reach.
            Assert.All(
                page.Owner.GetAllInChildren<Button>().Where(button => button.Owner.GetInParents<ScrollView>() is null),
                button => Assert.True(game.CanTap(button.Owner), $"{button} of {page} is covered"));
            Assert.DoesNotContain(page.Owner.GetAllInChildren<Label>(includeInactive: true), label => label.Size < SmallestText);

            page.Hide();
            game.Settle();
            Assert.True(game.CanTap(pause.Owner), $"{page} still covers the game");
        }
    }

    // The second tap comes while the shop fades out, or after it has gone.
    [Theory]
    [InlineData(0.08f)]
    [InlineData(0.3f)]
    public void ADoubleClickOnTheShopsCloseButtonDoesNotPause(float gapSeconds)
    {
        game.OpenShop();
        // The point is kept because the second tap must hit whatever lies there once the button is
        // going or gone.
        Vector2 close = game.ButtonFor(game.Panels.shopSoldierPanel.Close).RectTransform.ScreenRect.Center;

        game.Tap(close);
        game.Run(gapSeconds);
        game.Tap(close);
        game.Settle();

        Assert.False(game.Panels.shopSoldierPanel.IsVisible());
        Assert.False(game.Panels.zomSettingPanel.IsVisible());
    }

    [Fact]
    public void TheShopLightsUpOnlyTheKindThatIsLookedAt()
    {
        List<SoldierItem> cells = game.OpenShop().items;
        Assert.Same(cells[0], Assert.Single(cells, cell => cell.effect.IsRunning));

        game.TapButton(cells[4].OnClickPreview);

        Assert.Same(cells[4], Assert.Single(cells, cell => cell.effect.IsRunning));
    }

    [Fact]
    public void AButtonClicksOnceAlsoWhereItsScreenAddsTheListener()
    {
        game.TapButton(game.Panels.coinPanel.HealBooster);
        // Listening starts after the dialog is open, so only the purchase click is collected. A
        // listener added twice would give two clicks or two boosters.
        List<AudioClip> heard = [];
        AudioSource.OneShots += (_, clip, _) => heard.Add(clip);

        game.TapButton(game.Panels.healBoosterPanel.goldBtn);

        Assert.Equal([Sounds.Click], heard);
        Assert.Equal(1, game.Profile.healBooster);
    }

    [Fact]
    public void ABoosterDialogShowsWhatAPurchaseDid()
    {
        BoosterPanel dialog = game.Panels.freezeBoosterPanel;
        game.TapButton(game.Panels.coinPanel.FreezeBooster);

        game.TapButton(dialog.goldBtn);

        // The two readouts must already show the one booster bought and the gold left from 500.
        Assert.Equal(["1", $"{500 - dialog.data.Cost}"], dialog.Owner.GetAllInChildren<Readout>().Select(shown => shown.Label.Text));
    }

    [Fact]
    public void EachTabShowsItsNameOnceWhetherChosenOrNot()
    {
        foreach (HomeSelectType chosen in new[] { HomeSelectType.Upgrade, HomeSelectType.Home })
        {
            game.ChooseTab(chosen);
            // Inactive labels are not counted, so a tab may hold more than one label as long as
            // one is active at a time.
            Assert.All(
                Scenes.FindAll<HomeSelectItem>(),
                tab => Assert.Equal(tab.type.ToString(), Assert.Single(tab.Owner.GetAllInChildren<Label>()).Text));
        }
    }

    [Fact]
    public void TheShopsModelAppearsAtRestAndSwingsAfterASuddenTurn()
    {
        game.OpenShop();
        Transform root = game.Match.curModelSoldier!.Transform;
        Transform drawn = root.Owner.GetInChildren<Animator>()!.Transform;
        // Distance between two unit vectors: 0 when the drawn model faces as its root does, 2 when
        // it faces the opposite way. The range of 1.5 to 1.99 below means it trails by roughly 97
        // to 169 degrees.
        float Lag() => Vector3.Distance(root.Forward, drawn.Forward);

        game.Match.modelSoldierPreview.Rotate(10);
        game.Step();
        Assert.InRange(Lag(), 1.5f, 1.99f);
        // One second is enough for the drawn model to catch up with its root.
        game.Run(1);
        Assert.Equal(0, Lag(), 0.01);

        // The same pooled copy comes back, facing the camera again.
        ModelSoldierPreview.Display(SoldierType.Pistol);
        game.Step();
        Assert.Same(root, game.Match.curModelSoldier!.Transform);
        // A lag left over from the earlier turn would show here, since only one step has run.
        Assert.Equal(0, Lag(), 0.01);
    }
}
