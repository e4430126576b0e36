using System.Runtime.InteropServices;

namespace Hollowgate.Engine.UI;

/// <summary>
/// Places its active children. It arranges them again when its size, its children or their wishes have changed, and only
/// while it is shown; after changing its own settings, switch it off and on.
/// </summary>
public abstract class LayoutGroup : InterfaceComponent
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<Item> items = [];
    private Rect? arrangedIn;

    public Border Padding { get; set; }

    /// <summary>Where the children sit in the room they do not fill: (0, 0) is lower left, (1, 1) upper right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the group just as long as its children need: a row as wide, a column or a grid as high.</summary>
    public bool FitToContent { get; set; }

    /// <summary>The direction in which more children make the group longer.</summary>
    private protected abstract Axis Growth { get; }

    /// <summary>Arranges the children now, if anything has changed.</summary>
    public void Settle()
    {
        if (!Enabled || (!ReadChildren() && arrangedIn == RectTransform.Rect))
            return;

        if (FitToContent)
        {
            Vector2 size = RectTransform.Size;
            float padding = Growth == Axis.Horizontal ? Padding.Left + Padding.Right : Padding.Bottom + Padding.Top;
            size[(int)Growth] = Measure(CollectionsMarshal.AsSpan(items)) + padding;
            RectTransform.Size = size;
        }

        arrangedIn = RectTransform.Rect;
        Arrange(CollectionsMarshal.AsSpan(items), RectTransform.Rect.Inset(Padding));
        ReadChildren();
    }

    protected override void OnEnable() => arrangedIn = null;

    /// <summary>The length that the children need along <see cref="Growth"/>.</summary>
    private protected abstract float Measure(ReadOnlySpan<Item> children);

    private protected abstract void Arrange(ReadOnlySpan<Item> children, Rect room);

    /// <summary>Puts a child into a rectangle of the group's own space.</summary>
    private protected static void Put(RectTransform child, Rect place)
    {
        child.AnchorMin = child.AnchorMax = TopLeft;
        child.ExtraSize = place.Size;
        child.LocalPosition = new Vector3(place.Min + place.Size * child.Pivot, child.LocalPosition.Z);
    }

    /// <summary>Brings the list of children and their wishes up to date, and says whether it changed.</summary>
    private bool ReadChildren()
    {
        bool changed = false;
        int count = 0;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is not RectTransform { Owner.IsSwitchedOn: true } child)
                continue;

            Item item = Describe(child);
            changed |= count == items.Count || items[count] != item;
            if (count == items.Count)
                items.Add(item);

            items[count++] = item;
        }

        changed |= count < items.Count;
        items.RemoveRange(count, items.Count - count);
        return changed;
    }

    private static Item Describe(RectTransform child)
    {
        if (child.Owner.Get<LayoutGroup>() is { FitToContent: true } inner)
            inner.Settle();

        if (child.Owner.Get<LayoutElement>() is not { Enabled: true } wish)
            return new Item(child, child.Size, 0);

        // A flexible child starts from nothing, or the room it was given last time would count as its wish.
        Vector2 own = child.Size;
        if (wish.Flexibility > 0 && child.Parent!.Owner.Get<LayoutGroup>() is { } group)
            own[(int)group.Growth] = 0;

        return new Item(child, wish.PreferredWidth < 0 ? own : own with { X = wish.PreferredWidth }, wish.Flexibility);
    }

    private protected readonly record struct Item(RectTransform Child, Vector2 Size, float Flexibility);
}
