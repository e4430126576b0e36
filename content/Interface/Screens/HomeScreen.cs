using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>What lies over the battlefield between waves: Play with a word on how, the barrier box and the tab bar.</summary>
internal static class HomeScreen
{
    private const float TabWidth = 230;
    private const float ChosenTabWidth = 330;
    private const float TabHeight = 124;

    public static HomePanel Build(SceneObject root)
    {
        HomePanel home = root.AddOverlay<HomePanel>(Depth.Home, startHidden: false);
        AddPlay(home);
        AddBarrierBox(home);

        SceneObject tabs = home.Owner.AddGroup("Tabs", Place.Bottom(0, TabHeight / 2, 1080, TabHeight));
        tabs.Add(new RowLayout { Spacing = 8 });
        AddTab(tabs, HomeSelectType.Upgrade, Icons.Upgrade);
        AddTab(tabs, HomeSelectType.Home, Icons.Home);
        return home;
    }

    private static void AddPlay(HomePanel home)
    {
        Button play = home.Owner.AddButton("Play", Frames.GoButton, Place.Top(0, 880, 500, 190), home.Play)
            .WithCaption("PLAY", 92, Icons.Play);
        play.Owner.Add(new IdleMotion { Pulse = 0.03f });
        home.btnPlay = play.Owner;

        SceneObject hint = AddHint(home.Owner, Place.Top(0, 660, 900, 170),
            $"{Widgets.Stress("Drag your soldiers")} up to the barrier\nto shoot. Keep the zombies out!");
        Companion.Tie(hint, play);
    }

    private static void AddBarrierBox(HomePanel home)
    {
        SceneObject box = home.Barrier = home.Owner.AddFrame(Frames.Panel, Place.Top(0, 650, 900, 260), "Barrier").Inactive();
        box.AddPicture(Icons.Barrier, Place.Left(150, 10, 150, 150));
        box.AddText("Barrier", 52, Place.Left(375, 50, 260, 70)).AlignedLeft();
        box.AddPicture(Icons.Shield, Place.Left(277, -24, 64, 64));
        home.hpBarrier = box.AddText("", 52, Place.Left(420, -24, 200, 70), Inks.Frost).AlignedLeft();

        home.btnUpgrade = box.AddButton("Upgrade", Frames.PayButton, Place.Right(225, 8, 310, 140), home.OnUpgradeBarrier);
        home.priceBarrier = home.btnUpgrade.AddCaption("", 54, Icons.Coin);
        home.btnUpgrade.Owner.AddPicture(Icons.Upgrade, Place.TopRight(10, 8, 68, 68));

        AddHint(box, Place.Top(0, -110, 900, 170),
            $"{Widgets.Stress("Tap a platform")} to pick its soldier,\nor an empty slot to buy it.");
    }

    private static SceneObject AddHint(SceneObject parent, RectTransform place, string text)
    {
        SceneObject hint = parent.AddFrame(Frames.Plate, place, "Hint").SeeThrough();
        hint.AddPicture(Icons.Hand, Place.Left(88, 0, 108, 108)).Owner.Add(new IdleMotion { Bob = 10 });
        hint.AddText(text, 40, Place.Fill(155, 14, 34, 14));
        return hint;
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
            iconOffset = new Vector3(0, 44, 0),
            icon = tab.AddPicture(icon, Place.Centre(0, -2, 92, 92)).Owner,
            text = tab.AddText(type.ToString(), 38, Place.Bottom(0, 30, TabWidth, 52)).Owner.Inactive(),
        });
        tab.MakeButton(item.OnClick);
    }
}
