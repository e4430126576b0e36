/// <summary>One haptic preset.</summary>
public sealed class VibraUnit
{
    public float intensity;
    public float sharpness;
    public float duration;

    /// <summary>What a device without continuous haptics plays instead.</summary>
    public HapticPreset HapticTypes;

    public bool mono;
    public bool alsoBunble;
}
