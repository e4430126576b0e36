namespace Hollowgate.Content.Characters;

/// <summary>
/// Stands each zombie a little aside from where the rules have it, so that a row spawned on one point reads as a group.
/// Only what is seen is moved.
/// </summary>
public sealed class ZombieFigure : Component
{
    private const float Ahead = 0.15f;
    private const float Behind = 0.5f;

    // Pure chance often puts two zombies on the same spot. Stepping across the lane by the golden ratio never does.
    private const float GoldenStep = 0.618f;
    private const float Jitter = 0.04f;

    private static readonly AppLocal<float> LastPlace = new();

    public Transform Body { get; set; } = null!;

    public BlobShadow Shadow { get; set; } = null!;

    /// <summary>The furthest it may stand to either side.</summary>
    public float Leeway { get; set; }

    /// <summary>Called by the death clip when the body has hit the ground.</summary>
    public void HideShadow() => Shadow.Enabled = false;

    protected override void OnEnable()
    {
        float place = LastPlace.Value = (LastPlace.Value + GoldenStep + Chance.Looks.Range(-Jitter, Jitter)) % 1;
        Body.LocalPosition = new Vector3(float.Lerp(-Leeway, Leeway, place), 0, Chance.Looks.Range(-Behind, Ahead));
        Shadow.Enabled = true;
    }
}
