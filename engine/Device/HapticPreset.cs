namespace Hollowgate.Engine;

/// <summary>The ready-made vibrations of a simple motor.</summary>
public enum HapticPreset
{
    None,
    Tap,
    Knock,
    Thud,
}
