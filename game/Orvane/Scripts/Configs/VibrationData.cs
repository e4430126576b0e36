/*
 * Plays the haptic preset of an occasion if the player's vibration switch is on, and does nothing
 * for an occasion that has no preset.
 */
using Orvane;

/// <summary>The game's haptic presets.</summary>
public sealed class VibrationData : DataAsset
{
    public Dictionary<VibraType, VibraUnit> VibraUnits = [];
    public bool isActive = true;

    public void SetVibra(VibraType vibraType)
    {
        if (GameManager.Instance.settingData.IsVibraOn && VibraUnits.TryGetValue(vibraType, out VibraUnit? unit))
            Device.Haptics.PlayContinuous(unit.intensity, unit.sharpness, unit.duration, unit.HapticTypes);
    }

    public bool ChangeVibra() => isActive = !isActive;
}
