using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>What lies over the battlefield between waves: Play with a word on how, the barrier box and the tab bar.</summary>
internal static class HomeScreen
{
    private const float TabWidth = 440;
    private const float ChosenTabWidth = 640;

    /// <summary>Kept low, as the nearer row of platforms stands just above it.</summary>
    private const float TabHeight = 96;

    public static HomePanel Build(SceneObject root)
    {
        HomePanel home = root.AddOverlay<HomePanel>(Depth.Home, startHidden: false);
        AddPlay(home);
        AddBarrierBox(home);

        SceneObject tabs = home.Owner.AddGroup("Tabs", Place.Bottom(0, TabHeight / 2, 1080, TabHeight));
        tabs.Add(new RowLayout());
        AddTab(tabs, HomeSelectType.Upgrade, Icons.Upgrade);
        AddTab(tabs, HomeSelectType.Home, Icons.Home);
        return home;
    }

    private static void AddPlay(HomePanel home)
    {
        Button play = home.Owner.AddButton("Play", Frames.GoButton, Place.Top(0, 920, 500, 180), home.Play)
            .WithCaption("PLAY", 88, Icons.Play);
        play.Owner.Add(new IdleMotion { Pulse = 0.03f });
        home.btnPlay = play.Owner;

        SceneObject welcome = home.Owner.AddGroup("Welcome", Place.Fill()).SeeThrough();
        welcome.AddPicture(Artwork.Logo, Place.Top(0, 380, 640, 358)).Owner.Add(new IdleMotion { Bob = 6, Period = 3 });
        AddHints(welcome, Place.Top(0, 690, 940, 190),
            (Icons.Hand, $"In a wave, {Widgets.Stress("drag soldiers")} to the barrier."),
            (Icons.Upgrade, $"Between waves, {Widgets.Stress("upgrade")} with your gold."));
        Companion.Tie(welcome, play);
    }

    private static void AddBarrierBox(HomePanel home)
    {
        SceneObject box = home.Barrier = home.Owner.AddFrame(Frames.Panel, Place.Top(0, 740, 940, 260), "Barrier").Inactive();
        box.AddFrame(Frames.BlueCell, Place.Left(156, 10, 160, 160)).AddPicture(Icons.Barrier, Place.Centre(0, 4, 124, 124));
        box.AddText("Barrier", 52, Place.Left(386, 50, 260, 70)).AlignedLeft();
        box.AddPicture(Icons.Shield, Place.Left(284, -24, 64, 64));
        home.hpBarrier = box.AddText("", 52, Place.Left(410, -24, 170, 70), Inks.Frost).AlignedLeft();

        box.AddPicture(Icons.Upgrade, Place.Right(424, 10, 76, 76));
        home.btnUpgrade = box.AddButton("Upgrade", Frames.PayButton, Place.Right(228, 8, 300, 140), home.OnUpgradeBarrier);
        home.priceBarrier = home.btnUpgrade.AddCaption("", 54, Icons.Coin);

        AddHints(box, Place.Top(0, -115, 940, 190),
            (Icons.Hand, $"{Widgets.Stress("Tap a platform")} to upgrade its soldier."),
            (Icons.Coin, $"{Widgets.Stress("Tap an empty slot")} to add another one."));
    }

    private static void AddHints(SceneObject parent, RectTransform place, params (Picture Icon, string Text)[] lines)
    {
        const float LineHeight = 74;
        SceneObject plate = parent.AddFrame(Frames.Plate, place, "Hints").SeeThrough();
        plate.Add<ColumnLayout>();
        foreach ((Picture icon, string text) in lines)
        {
            SceneObject line = plate.AddGroup("Hint", Place.Sized(place.Size.X, LineHeight));
            line.AddPicture(icon, Place.Left(66, 0, 64, 64));
            line.AddText(text, 38, Place.Fill(114, 0, 26, 0)).AlignedLeft();
        }
    }

    private static void AddTab(SceneObject tabs, HomeSelectType type, Picture icon)
    {
        SceneObject tab = tabs.AddFrame(Frames.IdleTab, Place.Sized(TabWidth, TabHeight), $"{type} tab");
        tab.Add<LayoutElement>();
        HomeSelectItem item = tab.Add(new HomeSelectItem
        {
            type = type,
            defaultWidth = TabWidth,
            expandedWidth = ChosenTabWidth,
            iconOffset = new Vector3(-120, 0, 0),
            iconScaleMultiplier = 1.1f,
            icon = tab.AddPicture(icon, Place.Centre(0, -4, 72, 72)).Owner,
            text = tab.AddText(type.ToString(), 52, Place.Centre(70, -4, 260, 72)).AlignedLeft().Owner.Inactive(),
        });
        tab.MakeButton(item.OnClick);
    }
}
