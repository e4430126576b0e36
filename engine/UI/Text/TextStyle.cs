namespace Hollowgate.Engine.UI;

/// <summary>How a block of text looks. Lengths are interface units.</summary>
/// <param name="Alignment">Where the text sits in its box: (0, 0) is lower left, (1, 1) upper right.</param>
/// <param name="Wrap">Breaks lines between words at the width of the box.</param>
/// <param name="ShrinkToFit">Makes the text smaller than <paramref name="Size"/> where it would not fit the box.</param>
public readonly record struct TextStyle(
    float Size, Color Color, Vector2 Alignment, float OutlineWidth, Color OutlineColor, bool Wrap, bool ShrinkToFit);
