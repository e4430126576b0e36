/*
 * Builds the full-page shop for one platform and fills the panel's fields section by section.
 * Build adds the backdrop and the header first, then AddModel, AddFigures and AddLevel each hang a
 * block on the page, and a scrolling grid closes it. Texts that depend on the platform or soldier
 * start empty. The grid's cells come from SoldierCell, one for each SoldierType.
 */
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>A platform's shop, top to bottom: the turnable model beside its figures, the platform's level, every kind.</summary>
internal static class ShopScreen
{
    private const int Columns = 3;

    public static ShopSoldierPanel Build(SceneObject root, Picture preview)
    {
        ShopSoldierPanel shop = root.AddPage<ShopSoldierPanel>(Depth.Shop);
        SceneObject page = shop.Owner;
        page.AddGroup("Backdrop", Place.Fill()).Add(new Image { Picture = Artwork.Backdrop });

        shop.coin = page.AddGold("", Place.Top(394, 78, 230, 76)).Popping();
        shop.platformNo = page.AddRibbon(Frames.GoldRibbon, "", Place.Top(0, 92, 550, 136));
        shop.platformNo.Size = 52;

        // On the left, over the coin bar's purse: on the right it would lie over pause, which a hasty second tap would press.
        page.AddCloseButton(shop.Close, Place.Top(-460, 80, 112, 116));

        // The blocks share the edges -518 and 518. Down the page the model and figures cover 170
        // to 730, the level 745 to 905 and the grid 920 to 1900, so a change of height in one
        // means moving those below.
        AddModel(shop, preview);
        AddFigures(shop);
        AddLevel(shop);

        shop.scrollRect = page.AddScrollingGrid(Columns, SoldierCell.Size, Place.Top(0, 1410, 1036, 980));
        // The grid must exist first, because the cells are parented to its content. Items follow
        // the ascending values of the enum.
        shop.items = [.. Enum.GetValues<SoldierType>().Select(kind => SoldierCell.Add(shop.scrollRect.Content.Owner, kind))];
        return shop;
    }

    private static void AddModel(ShopSoldierPanel shop, Picture preview)
    {
        SceneObject stage = shop.Owner.AddFrame(Frames.BlueCell, Place.Top(-268, 450, 500, 560), "Model");
        stage.AddSunburst(Inks.Frost, Place.Top(0, 260, 490, 490));
        stage.AddPicture(preview, Place.Top(0, 256, 488, 488));
        stage.AddPicture(Icons.Turn, Place.Bottom(-112, 46, 56, 56));
        stage.AddText("Drag to turn", 32, Place.Bottom(44, 46, 240, 46)).AlignedLeft();
        // The component sits on the whole stage and not on the picture, so the frame and the hint
        // belong to the drag area too.
        shop.mouseOverPlayer = stage.Add<MouseOverPlayer>();
    }

    private static void AddFigures(ShopSoldierPanel shop)
    {
        SceneObject card = shop.Owner.AddFrame(Frames.Inset, Place.Top(258, 450, 520, 560), "Figures");
        shop.tDamage = AddFigure(card, 0, Icons.Damage, "Damage");
        shop.tAtkSpeed = AddFigure(card, 1, Icons.Speed, "Seconds between shots");
        shop.tRealoadTime = AddFigure(card, 2, Icons.Reload, "Seconds to load a shot");
        shop.tIntro = card.AddParagraph("", 36, Place.Bottom(0, 96, 420, 156));
    }

    private static Label AddFigure(SceneObject card, int row, Picture icon, string caption)
    {
        // Rows lie at 78, 198 and 318, each 112 high, so the third ends at 374. The intro text
        // begins at 386, which leaves no room for a fourth figure.
        SceneObject line = card.AddFrame(Frames.Well, Place.Top(0, 78 + 120 * row, 484, 112), caption);
        line.AddPicture(icon, Place.Left(50, 0, 72, 72));
        line.AddText(caption, 30, Place.Fill(96, 60, 14, 10), Inks.Pale).AlignedLeft();
        // The second inset counts from the bottom: the value takes 8 to 70 and the caption 60 to
        // 102, which puts the caption on top.
        return line.AddText("", 46, Place.Fill(96, 8, 14, 42)).AlignedLeft();
    }

    private static void AddLevel(ShopSoldierPanel shop)
    {
        SceneObject row = shop.Owner.AddFrame(Frames.Inset, Place.Top(0, 825, 1036, 160), "Level");
        row.AddPicture(Icons.Upgrade, Place.Left(76, 0, 100, 100));
        shop.platformLv = row.AddText("", 58, Place.Left(250, 22, 220, 76), Inks.Gold).AlignedLeft().Popping();
        row.AddText("Level up for damage", 28, Place.Left(290, -34, 300, 40), Inks.Pale).AlignedLeft();

        shop.btnUpgrade = row.AddButton("Upgrade", Frames.PayButton, Place.Right(432, -2, 284, 124), shop.OnUpgrade);
        // The caption's label is kept because the price is written into it later, while the Watch
        // button beside it has a fixed text.
        shop.tPriceUpgrade = shop.btnUpgrade.AddCaption("", 50, Icons.Coin);
        shop.btnUpgradeReward = row.AddButton("Watch", Frames.AdButton, Place.Right(148, -2, 256, 124), shop.OnUpgradeReward)
            .WithCaption("Free", 50, Icons.Film);
    }
}
