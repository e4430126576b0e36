namespace Hollowgate.Engine.UI;

/// <summary>What an object asks of the layout group above it. Without one it keeps the size it has.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The width to be given; negative for no wish.</summary>
    public float PreferredWidth { get; set; } = -1;

    /// <summary>The object's share of the room that is left over along a row or a column.</summary>
    public float Flexibility { get; set; }
}
