namespace Lumora.UI;

/// <summary>The settings of one animation: a move, a turn, a change of scale and a fade, which run side by side.</summary>
[CopiedByValue]
public sealed class Anim(AnimationType type)
{
    public AnimationType animationType = type;
    public MovePart move = new() { animationType = type };
    public RotatePart rotate = new() { animationType = type };
    public ScalePart scale = new() { animationType = type };
    public FadePart fade = new() { animationType = type };

    public Anim()
        : this(AnimationType.In)
    {
    }

    public bool Enabled => EnabledParts.Any();

    /// <summary>The time until the last part has ended.</summary>
    public float TotalDuration => EnabledParts.Select(part => part.startDelay + part.duration).DefaultIfEmpty().Max();

    /// <summary>The time until the first part begins.</summary>
    public float StartDelay => EnabledParts.Select(part => part.startDelay).DefaultIfEmpty().Min();

    internal AnimPart[] Parts => [move, rotate, scale, fade];

    internal IEnumerable<AnimPart> EnabledParts => Parts.Where(part => part.enabled);

    public Anim Copy() => new(animationType)
    {
        move = (MovePart)move.Copy(),
        rotate = (RotatePart)rotate.Copy(),
        scale = (ScalePart)scale.Copy(),
        fade = (FadePart)fade.Copy(),
    };
}
