namespace Tavrin.Ads;

/// <summary>Works out coordinates for the places that the SDK has no fixed position for.</summary>
public static class ExtensionMediationModule
{
    /// <summary>The top-left corner of an ad of that size, measured from the screen's; both are density-independent.</summary>
    public static Vector2 GetPositionBannerExtra(MRECPos mrecPos, Vector2 size)
    {
        var density = Services.Get<IMediationSdk>().ScreenDensity;
        var screen = Screen.Size;
        var far = screen - size * density;
        var middle = far / 2;
        var quarter = screen / 4;

        Vector2 corner = mrecPos switch
        {
            MRECPos.TopCenter => new(middle.X, 0),
            MRECPos.BottomCenter => new(middle.X, far.Y),
            MRECPos.CenterLeft => new(0, middle.Y),
            MRECPos.CenterRigh => new(far.X, middle.Y),
            MRECPos.Centered => middle,
            MRECPos.TopCenterCenter => new(middle.X, middle.Y - quarter.Y),
            MRECPos.BottomCenterCenter => new(middle.X, middle.Y + quarter.Y),
            MRECPos.CenterCenterLeft => new(middle.X - quarter.X, middle.Y),
            MRECPos.CenterCenterRigh => new(middle.X + quarter.X, middle.Y),
            MRECPos.TopRight => new(far.X, 0),
            MRECPos.BottomLeft => new(0, far.Y),
            MRECPos.BottomRight => far,
            _ => Vector2.Zero,
        };
        return corner / density;
    }
}
