/*
 * Builds the zombie catalogue popup: a dialog with a scrolling grid of three columns and one cell
 * for each ZombieType. AddCell gives every cell both of its faces, known and unknown, and gathers
 * them in a ZombieItem. The panel keeps the items in the order of the enum's values.
 */
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The catalogue of zombies: a portrait for each kind beaten, a silhouette for the rest.</summary>
internal static class ZombieIndexScreen
{
    private const int Columns = 3;
    private static readonly Vector2 CellSize = new(268, 326);

    public static ZombieIndexPanel Build(SceneObject root)
    {
        ZombieIndexPanel panel = root.AddPopup<ZombieIndexPanel>(Depth.ZombieIndex);
        SceneObject dialog = panel.Owner.AddDialog(Frames.VioletRibbon, "Zombie Index", Place.Centre(0, -40, 990, 1560));
        dialog.AddCloseButton(panel.Hide);
        dialog.AddText("Win a wave to record the zombies in it.", 36, Place.Top(0, 140, 860, 52), Inks.Pale);

        panel.scrollRect = dialog.AddScrollingGrid(Columns, CellSize, Place.Top(0, 826, 900, 1280));
        // The cells are created at once and need the grid's content as their parent, so scrollRect
        // has to be set first.
        panel.zombieItems = [.. Enum.GetValues<ZombieType>().Select(kind => AddCell(panel.scrollRect.Content.Owner, kind))];
        return panel;
    }

    private static ZombieItem AddCell(SceneObject grid, ZombieType kind)
    {
        SceneObject cell = grid.AddFrame(Frames.DarkCell, Place.Fill(), kind.ToString());
        SceneObject known = cell.AddFrame(Frames.GoldCell, Place.Fill());
        Image icon = cell.AddPicture(null, Place.Top(0, 132, 244, 244));
        // The gold frame follows the portrait, so a cell without one falls back to the dark frame
        // beneath.
        Companion.Tie(known, icon);
        Image silhouette = cell.AddPicture(null, Place.Top(0, 132, 244, 244), Inks.Silhouette);
        SceneObject plate = cell.AddFrame(Frames.Pill, Place.Bottom(0, 52, 244, 64));

        // Name and question marks lie on the same plate, as portrait and silhouette lie on the
        // same spot, so the item has to show one of each pair.
        return cell.Add(new ZombieItem
        {
            type = kind,
            icon = icon,
            darkIcon = silhouette,
            name = plate.AddText("", 36, Place.Fill(14, 0, 14, 0)),
            lockedName = plate.AddText("???", 36, Place.Fill(), Inks.Pale),
        });
    }
}
