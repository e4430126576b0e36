namespace Hollowgate.Content.Characters;

/// <summary>A kind of zombie, with its measures in the world.</summary>
internal abstract class ZombieDesign(float height, float radius) : CharacterDesign
{
    public float Height => height;

    public float Radius => radius;

    public abstract ZombieClips Clips { get; }

    protected override AnimatorController BuildController() => Clips.BuildController();
}
