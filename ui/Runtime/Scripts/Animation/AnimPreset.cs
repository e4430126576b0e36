namespace Lumora.UI;

/// <summary>A stored animation that elements can load when they wake. It is a resource, kept at <see cref="PathOf"/>.</summary>
public sealed class AnimPreset(Anim settings) : DataAsset
{
    public const string DefaultCategory = "Uncategorized";
    public const string DefaultName = "DefaultPreset";

    public Anim Settings { get; } = settings;

    public static string PathOf(AnimationType type, string category, string name) => $"UI/Animations/{type}/{category}/{name}";

    /// <summary>A copy of a stored preset's settings, or none.</summary>
    public static Anim? Load(AnimationType type, string category, string name) =>
        Resources.Load<AnimPreset>(PathOf(type, category, name))?.Settings.Copy();
}
