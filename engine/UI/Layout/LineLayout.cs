namespace Hollowgate.Engine.UI;

/// <summary>What a row and a column have in common: children one after another along an axis.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    private protected override float Measure(ReadOnlySpan<Item> children)
    {
        float length = Spacing * Math.Max(children.Length - 1, 0);
        foreach (Item item in children)
            length += item.Size[(int)Growth];

        return length;
    }

    private protected override void Arrange(ReadOnlySpan<Item> children, Rect room)
    {
        int along = (int)Growth;
        float flexibility = 0;
        foreach (Item item in children)
            flexibility += item.Flexibility;

        float spare = room.Size[along] - Measure(children);
        float share = flexibility > 0 ? spare / flexibility : 0;
        float cursor = room.Min[along] + (flexibility > 0 ? 0 : spare * Alignment[along]);
        for (int i = 0; i < children.Length; i++)
        {
            // A column reads from the top, while y counts from the bottom.
            Item item = children[Growth == Axis.Horizontal ? i : children.Length - 1 - i];
            Vector2 size = item.Size;
            size[along] = Math.Max(size[along] + share * item.Flexibility, 0);
            Vector2 min = room.Min + (room.Size - size) * Alignment;
            min[along] = cursor;
            Put(item.Child, new Rect(min, size));
            cursor += size[along] + Spacing;
        }
    }
}
