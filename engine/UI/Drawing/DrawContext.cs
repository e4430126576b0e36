namespace Hollowgate.Engine.UI;

/// <summary>What an object of the interface inherits from the canvases, groups, buttons and scroll views above it.</summary>
internal struct DrawContext()
{
    public int SortingOrder;
    public bool HasRaycaster;
    public bool BlocksRaycasts = true;
    public float Alpha = 1;
    public float Brightness = 1;
    public float Grey;

    /// <summary>In screen pixels.</summary>
    public Rect? Clip;

    /// <summary>
    /// How pressed buttons shift the picture on the screen. The pointer ignores it, so a button never slips from
    /// under it.
    /// </summary>
    public Matrix3x2 Sink = Matrix3x2.Identity;
}
