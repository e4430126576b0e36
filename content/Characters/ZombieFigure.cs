namespace Hollowgate.Content.Characters;

/// <summary>
/// Stands each zombie a little aside from where the rules have it, so that a row spawned on one point reads as a group.
/// Only what is seen is moved.
/// </summary>
public sealed class ZombieFigure : Component
{
    private const float Sideways = 0.55f;
    private const float Lengthways = 0.3f;

    public Transform Body { get; set; } = null!;

    public BlobShadow Shadow { get; set; } = null!;

    /// <summary>Called by the death clip when the body has hit the ground.</summary>
    public void HideShadow() => Shadow.Enabled = false;

    protected override void OnEnable()
    {
        Shadow.Enabled = true;
        Body.LocalPosition = new Vector3(Chance.Looks.Range(-Sideways, Sideways), 0, Chance.Looks.Range(-Lengthways, 0));
    }
}
