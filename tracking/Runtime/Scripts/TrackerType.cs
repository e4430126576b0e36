namespace Lumora.Tracking;

/// <summary>The kinds of analytics back end that the settings can ask for.</summary>
public enum TrackerType : byte
{
    Analytics = 0,

    /// <summary>Kept for a second kind of tracker; it builds nothing.</summary>
    Reserved = 1,
}
