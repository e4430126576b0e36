using Orvane;

namespace Hollowgate.Content.Templates;

/// <summary>
/// Stages a soldier for the battle camera: small on its platform, so that it hides no neighbour's signs, larger in the field,
/// and with a flash at every shot. Looks only.
/// </summary>
internal sealed class SoldierFigure : Component
{
    /// <summary>Where the ammunition count lies from the feet, on screen: over the platform's reload bar, right of its bullet.</summary>
    public static readonly Vector2 CountOnPlatform = new(0.5925f, -0.46f);

    private const float PlatformScale = 0.69f, FieldScale = 0.86f;

    // Degrees away from the camera, whichever way it faces: from above, an upright soldier is little more than its hat.
    // Fewer in the field, where the lean would shorten a levelled weapon.
    private const float PlatformLean = 19, FieldLean = 11;

    private const float ShadowRadius = 0.7f;
    private const float GrowSeconds = 0.12f;
    private const float ReturningCountAlpha = 0.35f;

    private static readonly Vector2 CountInField = new(0, -0.34f);

    private float afield;
    private int lastAmmo;

    public Soldier Soldier { get; set; } = null!;

    public Transform Skin { get; set; } = null!;

    public BlobShadow Shadow { get; set; } = null!;

    public ParticleSystem Flash { get; set; } = null!;

    protected override void OnEnable() => (afield, lastAmmo) = (0, 0);

    protected override void OnLateUpdate()
    {
        bool isOut = Soldier.isDragging || Soldier.currentState is SoldierFightingState or SoldierReturningState;
        afield = Math.Clamp(afield + (isOut ? Time.Delta : -Time.Delta) / GrowSeconds, 0, 1);

        float scale = float.Lerp(PlatformScale, FieldScale, afield);
        Skin.LocalScale = new Vector3(scale);
        Skin.Rotation = Rotations.Euler(float.Lerp(PlatformLean, FieldLean, afield), 0, 0) * Transform.Rotation;
        Shadow.Radius = ShadowRadius * scale;
        Soldier.tAmmo.Transform.LocalPosition = new Vector3(Vector2.Lerp(CountOnPlatform, CountInField, afield), 0);

        // On the way home the count crosses other soldiers' signs.
        Soldier.tAmmo.Color = Color.White with { A = Soldier.currentState is SoldierReturningState ? ReturningCountAlpha : 1 };

        if (isOut && Soldier.currentAmmo < lastAmmo)
            Flash.Play();
        lastAmmo = Soldier.currentAmmo;
    }
}
