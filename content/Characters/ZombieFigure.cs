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

    /// <summary>The room that it wants, as a multiple of its radius.</summary>
    private const float ElbowRoom = 1.2f;

    /// <summary>The camera shortens the street, so a gap along it counts for less than one across it.</summary>
    private const float Foreshortening = 0.72f;

    private const float Push = 7, Pull = 0.4f, TopSpeed = 2.2f;
    private const float Jitter = 0.12f;

    /// <summary>Each has a favourite place this far aside and behind at most, or a wave would march in ranks and files.</summary>
    private static readonly Vector2 Straggle = new(0.62f, 0.9f);

    // Pure chance often picks one place twice. Steps of this size, wrapped round a square, keep clear of the last few.
    private static readonly Vector2 Step = new(0.755f, 0.57f);
    private static readonly AppLocal<Vector2> LastStart = new();
    private static readonly AppLocal<ActiveSet<ZombieFigure>> Crowd = new(() => new());

    private Vector3 favourite;
    private Vector3 offset;
    private Vector3 seenAt;

    public Transform Body { get; set; } = null!;

    public BlobShadow Shadow { get; set; } = null!;

    public float Radius { get; set; }

    /// <summary>It is frozen, stunned or dead: nothing shoves it.</summary>
    public bool IsRooted { get; set; }

    /// <summary>The others may walk over it from now on.</summary>
    public void LeaveCrowd() => Crowd.Value.Remove(this);

    /// <summary>Called by the death clip when the body has hit the ground.</summary>
    public void HideShadow() => Shadow.Enabled = false;

    protected override void OnEnable()
    {
        Vector2 start = LastStart.Value + Step + new Vector2(Chance.Looks.Range(-Jitter, Jitter));
        LastStart.Value = start -= Vector2.Truncate(start);
        offset = favourite = new Vector3(float.Lerp(-Straggle.X, Straggle.X, start.X), 0, start.Y * Straggle.Y);
        seenAt = Transform.Position + offset;
        (Shadow.Enabled, IsRooted) = (true, false);
        Crowd.Value.Add(this);
    }

    protected override void OnDisable() => LeaveCrowd();

    protected override void OnLateUpdate()
    {
        Vector3 place = Transform.Position;
        if (!IsRooted)
        {
            offset += Vectors.MoveTowards(Vector3.Zero, Shove() * Push + (favourite - offset) * Pull, TopSpeed) * Time.Delta;
            float kerb = MathF.Max(FieldLayout.StreetWidth / 2 - Radius * ElbowRoom, MathF.Abs(place.X));
            offset.X = Math.Clamp(offset.X, MathF.Max(-Aside, -kerb - place.X), MathF.Min(Aside, kerb - place.X));
            offset.Z = Math.Clamp(offset.Z, -Ahead, Behind);
        }

        Body.Position = seenAt = place + offset;
    }

    private Vector3 Shove()
    {
        Vector3 shove = Vector3.Zero;
        foreach (ZombieFigure other in Crowd.Value)
        {
            Vector3 gap = (seenAt - other.seenAt) * new Vector3(1, 0, Foreshortening);
            float girths = Radius + other.Radius;
            float overlap = girths * ElbowRoom - gap.Length();

            // The smaller of two gives way more.
            if (overlap > 0)
                shove += gap.Normalized() * (overlap * 2 * other.Radius / girths);
        }

        return shove;
    }
}
