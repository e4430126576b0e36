namespace Tavrin.Ads;

/// <summary>
/// Where a banner or a medium rectangle stands: at a fixed place or, without one, with its top-left corner at the given
/// density-independent distance from the top-left corner of the screen.
/// </summary>
public readonly record struct AdPlace(AdAnchor? Anchor, Vector2 Corner)
{
    public static AdPlace At(AdAnchor anchor) => new(anchor, default);

    public static AdPlace At(Vector2 corner) => new(null, corner);
}
