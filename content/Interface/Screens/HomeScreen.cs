/*
 * Builds the home overlay and fills in the fields of its HomePanel. Build adds the Play area, then
 * the barrier box, then the tab row, and later parts lie in front of earlier ones. The welcome
 * group follows the Play button through a Companion, while the barrier box starts hidden and is
 * reached through the panel's Barrier field. Both tabs come from AddTab, and AddUpgradeTab adds
 * motion and shine to its own.
 */
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>What lies over the battlefield between waves: Play with a word on how, the barrier box and the tab bar.</summary>
internal static class HomeScreen
{
    private const float TabWidth = 490;
    /// <summary>
    /// One chosen and one idle tab, 590 + 490, fill the row's 1080 units exactly, so a change to
    /// one width must be made up in the other.
    /// </summary>
    private const float ChosenTabWidth = 590;

    /// <summary>Kept low, as the nearer row of platforms stands just above it.</summary>
    private const float TabHeight = 96;

    public static HomePanel Build(SceneObject root)
    {
        HomePanel home = root.AddOverlay<HomePanel>(Depth.Home, startHidden: false);
        AddPlay(home);
        AddBarrierBox(home);

        SceneObject tabs = home.Owner.AddGroup("Tabs", Place.Bottom(0, TabHeight / 2, 1080, TabHeight));
        tabs.Add(new RowLayout());
        AddUpgradeTab(tabs);
        AddTab(tabs, HomeSelectType.Home, Frames.IdleTab, Icons.Home);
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
        welcome.AddHints(Place.Top(0, 690, 920, 190),
            (Icons.Hand, $"{Widgets.Stress("Drag soldiers")} up onto the blue strip."),
            (Icons.Upgrade, $"Spend your gold in the {Widgets.Stress("Upgrade")} tab."));
        // Hiding Play also hides the logo and the hints, so they need no switch of their own.
        Companion.Tie(welcome, play);
    }

    private static void AddBarrierBox(HomePanel home)
    {
        // The box covers 610 to 870 units down, where the welcome hints (595 to 785) and the top
        // of Play (from 830) stand, so it starts hidden.
        SceneObject box = home.Barrier = home.Owner.AddFrame(Frames.Panel, Place.Top(0, 740, 940, 260), "Barrier").Inactive();
        box.AddFrame(Frames.BlueCell, Place.Left(156, 10, 160, 160)).AddPicture(Icons.Barrier, Place.Centre(0, 4, 124, 124));
        box.AddText("Barrier", 52, Place.Left(386, 50, 260, 70)).AlignedLeft();
        box.AddPicture(Icons.Shield, Place.Left(284, -24, 64, 64));
        home.hpBarrier = box.AddText("", 52, Place.Left(410, -24, 170, 70), Inks.Frost).AlignedLeft().Popping();

        box.AddPicture(Icons.Upgrade, Place.Right(424, 10, 76, 76));
        home.btnUpgrade = box.AddButton("Upgrade", Frames.PayButton, Place.Right(228, 8, 300, 140), home.OnUpgradeBarrier);
        home.priceBarrier = home.btnUpgrade.AddCaption("", 54, Icons.Coin);

        // The negative distance puts the plate above the box, with its lower edge 20 units over
        // the box's top. As a child of the box it comes and goes with it.
        box.AddHints(Place.Top(0, -115, 940, 190),
            (Icons.Hand, $"{Widgets.Stress("Tap a platform")} for levels and weapons."),
            (Icons.Coin, $"{Widgets.Stress("Tap an empty slot")} to add a soldier."));
    }

    /// <summary>Half the game lies behind this tab, so it is golden, gleams and has a hopping arrow.</summary>
    private static void AddUpgradeTab(SceneObject tabs)
    {
        HomeSelectItem item = AddTab(tabs, HomeSelectType.Upgrade, Frames.InvitingTab, Icons.Upgrade);
        // The bob goes on the picture inside the icon group, not on the group itself: IdleMotion
        // sets the position from its starting point each frame and would undo any move made to the
        // same object.
        item.icon.GetInChildren<Image>()!.Owner.Add(new IdleMotion { Bob = 7, Period = 0.9f });
        item.Owner.Add(new ShinyEffect { time = 0.8f, timeRepeat = 2.6f });
    }

    private static HomeSelectItem AddTab(SceneObject tabs, HomeSelectType type, SvgPicture idleFace, Picture picture)
    {
        SceneObject tab = tabs.AddFrame(idleFace, Place.Sized(TabWidth, TabHeight), $"{type} tab");
        tab.Add<LayoutElement>();
        SceneObject icon = tab.AddGroup("Icon", Place.Centre(-130, 2, 88, 88));
        icon.AddPicture(picture, Place.Fill());

        // The tab's code shows a name only while it is chosen; a second one stands in for the rest of the time.
        Label name = tab.AddText(type.ToString(), 58, Place.Centre(70, -4, 280, 80)).AlignedLeft();
        Label idleName = tab.AddText(type.ToString(), 54, Place.Centre(62, -4, 270, 80)).AlignedLeft();
        // The real name starts inactive, so the idle one shows first.
        Companion.Alternate(idleName.Owner, name);

        HomeSelectItem item = tab.Add(new HomeSelectItem
        {
            type = type,
            defaultWidth = TabWidth,
            expandedWidth = ChosenTabWidth,
            iconOffset = new Vector3(-6, 6, 0),
            iconScaleMultiplier = 1.15f,
            icon = icon,
            text = name.Owner.Inactive(),
        });
        // The click handler belongs to the item, so the button can only be made once the item
        // exists.
        tab.MakeButton(item.OnClick);
        return item;
    }
}
