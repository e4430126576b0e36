using Hollowgate.Content.Props;
using Hollowgate.Content.Templates;
using Orvane;
using static Hollowgate.Content.Battlefield.FieldLayout;

namespace Hollowgate.Content.Battlefield;

/// <summary>What stands on one slot: its platform, or until that is bought its price tag.</summary>
internal static class SlotBuilder
{
    /// <summary>A platform's collider is a soldier's in small: a tap on the soldier opens the shop, but never steals a drag.</summary>
    private const float TapShare = 0.95f;

    // One line of signs under a soldier's feet, centred on the platform: the level on its plate, then the reload bar with
    // the bullet over its left end and the soldier's own count on it. The plate is wide enough for "Lv 10", and the bullet
    // keeps clear of it, so that the two signs never run together. The line is narrower than the platforms are apart, and
    // the gap to a neighbour's line is wider than the one within it, so that each platform's pair reads as one.
    private const float LevelSize = 0.29f;
    private const float BulletHeight = 0.38f;
    private static readonly Vector2 LevelPlateSize = new(0.84f, 0.42f);
    private static readonly Vector2 LevelPlace = new(-0.4675f, SoldierFigure.CountOnPlatform.Y);
    private static readonly Vector2 BulletPlace = new(0.1725f, SoldierFigure.CountOnPlatform.Y + 0.02f);
    private static readonly Vector2 ReloadPlace = SoldierFigure.CountOnPlatform with { X = 0.46f };
    private static readonly Vector2 ReloadShownSize = new(0.755f, 0.33f);

    private static readonly Color ReloadColor = Color.Hex(0x2F9BFF);
    private static readonly Color PricePlateInk = Color.Hex(0x0F1322);

    public static Platform AddPlatform(SceneObject map, int slot)
    {
        SceneObject root = map.AddChild($"Platform {slot}", PlatformPosition(slot));
        root.Add(SoldierTemplate.GrabCollider(TapShare));
        root.AddChild("Pad", -Vectors.Up * PlatformHeight).AddChild(PlatformProps.Pad()).Transform.LocalScale =
            new Vector3(PlatformRadius / PlatformProps.Radius, 1, PlatformRadius / PlatformProps.Radius);

        SceneObject arrow = root.AddChild("Arrow", new Vector3(0.5f, 0.42f, -0.95f));
        arrow.Transform.LocalScale = new Vector3(0.75f);
        arrow.AddChild(PlatformProps.UpgradeArrow());

        SceneObject board = root.AddBillboard("Signs", Vector3.Zero);
        SceneObject reload = board.AddChild("Reload");
        board.AddPlate(LevelPlace, LevelPlateSize);
        return root.Add(new Platform
        {
            id = slot,
            arrow = arrow,
            txLevel = board.AddText("Level", LevelPlace, LevelSize, Color.White),
            FillObj = reload,
            fill = reload.AddBar(ReloadPlace, Platform.BarSize, ReloadShownSize, ReloadColor),
            iconBullet = reload.AddIcon(FieldPictures.Ammunition, BulletPlace, BulletHeight).Owner,
        });
    }

    public static BuySlot AddBuySlot(SceneObject map, int slot)
    {
        const float width = 1.6f;
        SceneObject root = map.AddChild($"Buy Slot {slot}", PlatformPosition(slot).Flat());
        root.Add(new BoxCollider { Center = new Vector3(0, 0.05f, -0.3f), Size = new Vector3(width, 0.1f, width + 0.6f) });

        SceneObject board = root.AddBillboard("Price Tag", new Vector3(0, 0, -width / 2));

        // The plate stays solid when the rest fades, so that a price out of reach can still be read.
        board.AddPlate(Vector2.Zero, new Vector2(width - 0.1f, 0.54f)).Color = PricePlateInk;
        WorldText price = board.AddText("Price", new Vector2(0.19f, 0), 0.38f, Color.White);
        return root.Add(new BuySlot
        {
            id = slot,
            sprite = root.AddMark(FieldPictures.BuySlot, 0.03f, width),
            coin = board.AddIcon(FieldPictures.Coin, new Vector2(-0.48f, 0), 0.4f),
            price = price,
        });
    }
}
