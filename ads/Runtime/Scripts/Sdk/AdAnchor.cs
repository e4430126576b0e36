namespace Tavrin.Ads;

/// <summary>The fixed places on the screen at which the SDK can put a banner or a medium rectangle.</summary>
public enum AdAnchor
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    Centered = 3,
    CenterLeft = 4,
    CenterRight = 5,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
}
