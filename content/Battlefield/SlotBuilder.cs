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

    private static readonly Color ReloadColor = Color.Hex(0xFFC531);
    private static readonly Color PriceColor = Color.Hex(0xFFE680);

    public static Platform AddPlatform(SceneObject map, int slot)
    {
        SceneObject root = map.AddChild($"Platform {slot}", PlatformPosition(slot));
        root.Add(SoldierTemplate.GrabCollider(TapShare));
        root.AddChild("Pad", -Vectors.Up * PlatformHeight).AddChild(PlatformProps.Pad());

        SceneObject arrow = root.AddChild("Arrow", new Vector3(0.58f, 0.6f, -0.55f));
        arrow.Transform.LocalScale = new Vector3(0.75f);
        arrow.AddChild(PlatformProps.UpgradeArrow());

        SceneObject board = root.AddBillboard("Signs", new Vector3(0, 0, -PlatformRadius));
        SceneObject reload = board.AddChild("Reload", new Vector3(0, 0.02f, 0));
        return root.Add(new Platform
        {
            id = slot,
            arrow = arrow,
            txLevel = board.AddText("Level", new Vector2(0, 0.32f), 0.3f, Color.White),
            FillObj = reload,
            fill = reload.AddBar(new Vector2(0.1f, 0), Platform.BarSize, new Vector2(1.2f, 0.16f), ReloadColor),
            iconBullet = reload.AddIcon(FieldPictures.Ammunition, new Vector2(-0.6f, 0.03f), 0.42f).Owner,
        });
    }

    public static BuySlot AddBuySlot(SceneObject map, int slot)
    {
        const float width = 2 * PlatformRadius;
        SceneObject root = map.AddChild($"Buy Slot {slot}", PlatformPosition(slot).Flat());
        root.Add(new BoxCollider { Center = new Vector3(0, 0.05f, -0.3f), Size = new Vector3(width, 0.1f, width + 0.6f) });

        SceneObject board = root.AddBillboard("Price Tag", new Vector3(0, 0, -PlatformRadius - 0.25f));
        WorldText price = board.AddText("Price", new Vector2(-0.3f, 0), 0.42f, PriceColor);
        price.Pivot = new Vector2(0, 0.5f);
        return root.Add(new BuySlot
        {
            id = slot,
            sprite = root.AddMark(FieldPictures.BuySlot, 0.03f, width),
            coin = board.AddIcon(FieldPictures.Coin, new Vector2(-0.55f, 0), 0.44f),
            price = price,
        });
    }
}
