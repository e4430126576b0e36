namespace Hollowgate.Content.Characters;

/// <summary>
/// Stands each zombie a little aside from where the rules have it, so that a row spawned on one point reads as a group.
/// Only what is seen is moved.
/// </summary>
public sealed class ZombieFigure : Component
{
    private const float Ahead = 0.3f;
    private const float Behind = 1.3f;
    private const float StepUpSeconds = 0.35f;
    private const float Jitter = 0.04f;

    // Pure chance often puts two zombies on one spot. Steps of this size, wrapped round a square, keep clear of the last few.
    private static readonly Vector2 Step = new(0.755f, 0.57f);
    private static readonly AppLocal<Vector2> LastPlace = new();

    public Transform Body { get; set; } = null!;

    public BlobShadow Shadow { get; set; } = null!;

    /// <summary>The furthest it may stand to either side.</summary>
    public float Leeway { get; set; }

    /// <summary>Called by the attack clip: a straggler closes up, so that its blows are seen to land.</summary>
    public void StepUp()
    {
        if (Body.LocalPosition.Z != 0)
            Body.TweenLocalPosition(Body.LocalPosition with { Z = 0 }, StepUpSeconds);
    }

    /// <summary>Called by the death clip when the body has hit the ground.</summary>
    public void HideShadow() => Shadow.Enabled = false;

    protected override void OnEnable()
    {
        Vector2 place = LastPlace.Value + Step + new Vector2(Chance.Looks.Range(-Jitter, Jitter));
        LastPlace.Value = place -= Vector2.Truncate(place);
        Body.LocalPosition = new Vector3(float.Lerp(-Leeway, Leeway, place.X), 0, float.Lerp(-Behind, Ahead, place.Y));
        Shadow.Enabled = true;
    }
}
