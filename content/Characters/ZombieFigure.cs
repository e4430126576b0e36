using Hollowgate.Content.Battlefield;

namespace Hollowgate.Content.Characters;

/// <summary>
/// The rules let any number of zombies stand on one point. What is seen of each is shouldered aside by its neighbours and
/// drawn back towards that point, so that a row reads as a group of individuals. Only what is seen is moved.
/// </summary>
public sealed class ZombieFigure : Component
{
    /// <summary>The size on the field, at which two walk abreast in a lane.</summary>
    public const float FieldScale = 0.88f;

    // How far it may stray. Never far ahead: it would wade into the barrier.
    private const float Aside = 1.1f, Ahead = 0.15f, Behind = 3.4f;

    private const float Push = 7, Pull = 0.4f, TopSpeed = 2.2f;
    private const float Jitter = 0.12f;

    /// <summary>Each has a favourite place this far aside and behind at most, or a wave would march in ranks and files.</summary>
    private static readonly Vector2 Straggle = new(0.62f, 0.9f);

    // Pure chance often picks one place twice. Steps of this size, wrapped round a square, keep clear of the last few.
    private static readonly Vector2 Step = new(0.755f, 0.57f);
    private static readonly AppLocal<Vector2> LastStart = new();
    private static readonly AppLocal<Crowd> Everyone = new(() => new());

    private Vector3 favourite;
    private Vector3 offset;
    private int? member;

    /// <summary>The child that is moved. What must be seen to stay on the zombie belongs under it.</summary>
    public Transform Body { get; set; } = null!;

    public BlobShadow Shadow { get; set; } = null!;

    public float Radius { get; set; }

    /// <summary>It is frozen, stunned or dead: nothing shoves it.</summary>
    public bool IsRooted { get; set; }

    /// <summary>The others may walk over it from now on.</summary>
    public void LeaveCrowd()
    {
        if (member is { } number)
            Everyone.Value.Leave(number);
        member = null;
    }

    /// <summary>Called by the death clip when the body has hit the ground.</summary>
    public void HideShadow() => Shadow.Enabled = false;

    protected override void OnEnable()
    {
        Vector2 start = LastStart.Value + Step + new Vector2(Chance.Looks.Range(-Jitter, Jitter));
        LastStart.Value = start -= Vector2.Truncate(start);
        offset = favourite = new Vector3(float.Lerp(-Straggle.X, Straggle.X, start.X), 0, start.Y * Straggle.Y);
        (Shadow.Enabled, IsRooted) = (true, false);
        member = Everyone.Value.Join(Transform.Position + offset, Radius);
    }

    protected override void OnDisable() => LeaveCrowd();

    protected override void OnLateUpdate()
    {
        Vector3 place = Transform.Position;
        Crowd crowd = Everyone.Value;
        if (!IsRooted && member is { } shoved)
        {
            Vector3 urge = crowd.ShoveOn(shoved) * Push + (favourite - offset) * Pull;
            offset += Vectors.MoveTowards(Vector3.Zero, urge, TopSpeed) * Time.Delta;
            float kerb = MathF.Max(FieldLayout.StreetWidth / 2 - Radius * Crowd.ElbowRoom, MathF.Abs(place.X));
            offset.X = Math.Clamp(offset.X, MathF.Max(-Aside, -kerb - place.X), MathF.Min(Aside, kerb - place.X));
            offset.Z = Math.Clamp(offset.Z, -Ahead, Behind);
        }

        Body.Position = place + offset;
        if (member is { } number)
            crowd.Move(number, place + offset);
    }
}
