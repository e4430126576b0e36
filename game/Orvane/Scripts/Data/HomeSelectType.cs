namespace Orvane;

/// <summary>The tabs of the home screen.</summary>
public enum HomeSelectType : byte
{
    Tab1 = 0,
    Upgrade = 1,
    Home = 2,
    Map = 3,
    Tab5 = 4,
}
