namespace Hollowgate.Engine.UI;

/// <summary>How an image fits its picture into its rectangle.</summary>
public enum ImageMode
{
    Stretched,

    /// <summary>As large as fits without changing shape, in the middle.</summary>
    KeepAspect,

    /// <summary>The picture's border keeps its size and only the rest stretches.</summary>
    Sliced,
}
