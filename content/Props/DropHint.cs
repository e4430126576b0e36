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

    /// <summary>Where the paint begins, along z from this object.</summary>
    public float NearEdge { get; set; }

    protected override void OnLateUpdate()
    {
        hiddenFor -= Time.Delta;
        foreach (Platform platform in Map.allPlatforms)
        {
            if (platform.soldier is { } soldier && soldier.Transform.Position.Z > Transform.Position.Z + NearEdge)
                hiddenFor = AbsenceSeconds;
        }

        float alpha = Math.Clamp(Text.Color.A + (hiddenFor > 0 ? -Time.Delta : Time.Delta) / FadeSeconds, 0, 1);
        Text.Color = Text.Color with { A = alpha };
        Text.Enabled = alpha > 0;
    }
}
