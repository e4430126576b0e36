namespace Hollowgate.Engine;

/// <summary>
/// A ribbon along the way its object has just come, which narrows and fades with age. It starts empty when enabled.
/// </summary>
public sealed class Trail : Component
{
    private const int MaxPoints = 24;
    private const float ShortestStep = 0.05f;

    private static readonly AppLocal<ActiveSet<Trail>> Running = new(() => new());

    private readonly TrailPoint[] points = new TrailPoint[MaxPoints];
    private int count;

    public static ActiveSet<Trail> Active => Running.Value;

    /// <summary>How long a point lasts, in scaled seconds.</summary>
    public float Lifetime { get; set; } = 0.2f;

    /// <summary>The width at the object; the tail is a point.</summary>
    public float Width { get; set; } = 0.2f;

    public Color HeadColor { get; set; } = Color.White;

    public Color TailColor { get; set; } = Color.White with { A = 0 };

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<TrailPoint> Points => points.AsSpan(0, count);

    public void Clear() => count = 0;

    internal static void AdvanceAll(float seconds)
    {
        foreach (Trail trail in Active)
            trail.Advance(seconds);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable()
    {
        Clear();
        Active.Remove(this);
    }

    private void Advance(float seconds)
    {
        int kept = 0;
        for (int i = count == MaxPoints && seconds > 0 ? 1 : 0; i < count; i++)
        {
            float age = points[i].Age + seconds;
            if (age < Lifetime)
                points[kept++] = PointAt(points[i].Position, age);
        }

        count = kept;
        Vector3 head = Transform.Position;
        if (count == 0 || (count < MaxPoints && Vector3.Distance(points[count - 1].Position, head) >= ShortestStep))
            points[count++] = PointAt(head, 0);
    }

    private TrailPoint PointAt(Vector3 position, float age) =>
        new(position, Width * (1 - age / Lifetime), Color.Lerp(HeadColor, TailColor, age / Lifetime)) { Age = age };
}
