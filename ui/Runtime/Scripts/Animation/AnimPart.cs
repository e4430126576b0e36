namespace Lumora.UI;

/// <summary>The timing of one of an animation's four parts.</summary>
[CopiedByValue]
public abstract class AnimPart
{
    public bool enabled;
    public AnimationType animationType;
    public EaseType easeType;
    public Ease ease = Ease.Linear;
    public Curve animationCurve = Curve.Linear;
    public float startDelay;
    public float duration = 0.3f;

    /// <summary>The part's name in the ids of its tweens.</summary>
    public abstract string Name { get; }

    internal AnimPart Copy() => (AnimPart)MemberwiseClone();

    /// <summary>Puts the element the given share of the way from the start of this part to its end.</summary>
    internal abstract void Pose(UIElement element, bool isIn, float progress);

    private protected static Vector3 Between(Vector3 rest, Vector3 away, bool isIn, float progress) =>
        isIn ? Vector3.Lerp(away, rest, progress) : Vector3.Lerp(rest, away, progress);
}
