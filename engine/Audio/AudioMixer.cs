namespace Hollowgate.Engine;

/// <summary>Named groups of sounds, each with a level in decibels that starts at 0.</summary>
public sealed class AudioMixer(params string[] groups) : DataAsset
{
    /// <summary>At this level and below, a group is not heard at all.</summary>
    public const float Silence = -80;

    private readonly Dictionary<string, float> levels = groups.ToDictionary(group => group, _ => 0f);

    public float GetDecibels(string group) => levels[group];

    public void SetDecibels(string group, float decibels) =>
        levels[group] = levels.ContainsKey(group) ? decibels : throw new KeyNotFoundException($"The mixer has no group \"{group}\".");

    /// <summary>What the group's level multiplies its sounds by.</summary>
    public float GainOf(string group) => levels[group] <= Silence ? 0 : MathF.Pow(10, levels[group] / 20);
}
