using Orvane;

namespace Hollowgate.Content.Props;

/// <summary>Fades the painted hint while soldiers stand on it, and brings it back once they have stayed away for a while.</summary>
internal sealed class DropHint : Component
{
    private const float FadeSeconds = 0.25f;
    private const float AbsenceSeconds = 3;

    private float hiddenFor;

    public WorldText Text { get; set; } = null!;

    public MapController Map { get; set; } = null!;

    /// <summary>Of the paint, which is centred on this object.</summary>
    public float Depth { get; set; }

    protected override void OnLateUpdate()
    {
        hiddenFor -= Time.Delta;
        foreach (Platform platform in Map.allPlatforms)
        {
            if (platform.soldier is { } soldier && MathF.Abs(soldier.Transform.Position.Z - Transform.Position.Z) < Depth / 2)
                hiddenFor = soldier.isDragging ? MathF.Max(hiddenFor, FadeSeconds) : AbsenceSeconds;
        }

        float alpha = Math.Clamp(Text.Color.A + (hiddenFor > 0 ? -Time.Delta : Time.Delta) / FadeSeconds, 0, 1);
        Text.Color = Text.Color with { A = alpha };
        Text.Enabled = alpha > 0;
    }
}
