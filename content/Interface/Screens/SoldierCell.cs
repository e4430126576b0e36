/*
 * Builds one cell of the shop grid and the SoldierItem that drives it. Add makes the frame and the
 * item, lets AddPortrait fill the upper part, then stacks the Buy button, the Assign button and
 * two notes in the strip below. Companion ties make frames, price tag and lock note follow the
 * parts they belong to, so the item needs to handle just those parts.
 */
using Hollowgate.Content.Tables;
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>One kind in the shop's list: locked until its city, for sale, owned, or standing on the platform.</summary>
internal static class SoldierCell
{
    private const float SweepSeconds = 0.9f;
    private const float SecondsBetweenSweeps = 1.6f;

    public static Vector2 Size => new(316, 436);

    public static SoldierItem Add(SceneObject grid, SoldierType kind)
    {
        SceneObject cell = grid.AddFrame(Frames.DarkCell, Place.Fill(), kind.ToString());
        SoldierItem item = cell.Add(new SoldierItem { type = kind });
        AddPortrait(item);
        item.name = cell.AddText("", 38, Place.Top(0, 40, 290, 56));

        // Buy, Assign, Assigned and the lock note overlap at the foot of the cell, so one at a
        // time should be visible.
        item.Buy = cell.AddButton("Buy", Frames.PayButton, ActionPlace(), item.OnBuy).WithCaption("Buy", 44);
        item.Assign = cell.AddButton("Assign", Frames.GoButton, ActionPlace(), item.OnAssign).WithCaption("Assign", 44).Owner;
        item.Assigned = AddNote(cell, Icons.Tick, "Assigned");

        // The price stands apart from its button, which would grey out its red.
        item.price = cell.AddGold("", Place.Bottom(0, 150, 196, 64), Frames.PriceTag);
        (item.price.Size, item.price.Color, item.price.OutlineWidth) = (44, Inks.Outline, 0);
        // The label's parent is the tag around it, so tying the parent shows and hides tag, coin
        // and figure as one with Buy.
        Companion.Tie(item.price.Transform.Parent!.Owner.SeeThrough(), item.Buy);

        // The enum value serves as the row number, so the table must list the soldiers in the
        // order of SoldierType; a kind without a row throws.
        int city = GameTables.Shipped.Soldiers.rawsoldiers[(int)kind].unlock;
        Companion.Tie(AddNote(cell, Icons.Lock, $"City {city}"), item.darkIcon);
        return item;
    }

    private static void AddPortrait(SoldierItem item)
    {
        // The inset of 116 ends the portrait just above the action buttons, which reach 114, so
        // preview and action presses stay apart.
        SceneObject portrait = item.Owner.AddGroup("Portrait", Place.Fill(0, 116, 0, 0));
        portrait.Add<HitArea>();
        portrait.MakeButton(item.OnClickPreview);

        SceneObject unlocked = portrait.AddFrame(Frames.BlueCell, Place.Fill());
        SceneObject lookedAt = portrait.AddFrame(Frames.GoldCell, Place.Fill()).Inactive();
        item.effect = lookedAt.Add(new ShinyEffect { time = SweepSeconds, timeRepeat = SecondsBetweenSweeps });
        item.icon = portrait.AddPicture(null, Place.Bottom(0, 132, 236, 236));
        // Portrait and silhouette share one place, and both start without a picture.
        item.darkIcon = portrait.AddPicture(null, Place.Bottom(0, 132, 236, 236), Inks.Silhouette);
        Companion.Tie(unlocked, item.icon);
        Companion.Tie(lookedAt, item.effect);
    }

    private static SceneObject AddNote(SceneObject cell, Picture icon, string text)
    {
        SceneObject note = cell.AddFrame(Frames.Well, Place.Bottom(0, 68, 280, 88), text);
        note.AddPicture(icon, Place.Left(46, 0, 54, 54));
        note.AddText(text, 38, Place.Fill(72, 0, 16, 0));
        return note;
    }

    private static RectTransform ActionPlace() => Place.Bottom(0, 64, 284, 100);
}
