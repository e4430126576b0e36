namespace Hollowgate.Engine.UI;

/// <summary>One thing for the host to draw: a block of text or, without one, a quad of a picture or of flat colour.</summary>
public readonly record struct DrawCommand
{
    /// <summary>From the space of <see cref="Rect"/> to screen pixels.</summary>
    public Matrix3x2 ToScreen { get; init; }

    public Rect Rect { get; init; }

    /// <summary>Multiplies the picture or the text.</summary>
    public Color Tint { get; init; }

    /// <summary>Multiplies red, green and blue; 1 leaves them alone.</summary>
    public float Brightness { get; init; }

    /// <summary>How far the colour is drained, from 0 to 1.</summary>
    public float Grey { get; init; }

    /// <summary>Nothing is drawn outside these screen pixels.</summary>
    public Rect? Clip { get; init; }

    /// <summary>The scale to rasterise at. It ignores the object's own scale, so it holds still while that is animated.</summary>
    public float PixelsPerUnit { get; init; }

    public Shine Shine { get; init; }

    public Picture? Picture { get; init; }

    /// <summary>The piece of the picture to show, as shares of its size from its lower left corner.</summary>
    public Rect Uv { get; init; }

    /// <summary>The size in units that the whole picture is to be rasterised for.</summary>
    public Vector2 PictureSize { get; init; }

    public TextBlock? Text { get; init; }
}
