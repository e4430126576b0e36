namespace Tavrin.Ads;

/// <summary>Where the medium rectangle stands. The four names of three words lie halfway between the centre and an edge.</summary>
public enum MRECPos
{
    TopCenter = 0,
    BottomCenter = 1,
    CenterLeft = 2,
    CenterRigh = 3,
    Centered = 4,
    TopCenterCenter = 5,
    BottomCenterCenter = 6,
    CenterCenterLeft = 7,
    CenterCenterRigh = 8,
    TopLeft = 9,
    TopRight = 10,
    BottomLeft = 11,
    BottomRight = 12,
}
