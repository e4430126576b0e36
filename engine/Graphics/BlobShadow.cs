namespace Hollowgate.Engine;

/// <summary>A soft round shadow on the ground under its object, or on the low step that the object stands on.</summary>
public sealed class BlobShadow : Renderer
{
    public BlobShadow() => Color = Color.Hex(0x141A2E, 0.42f);

    public float Radius { get; set; } = 0.6f;

    protected override Bounds LocalBounds => new(Vector3.Zero, new Vector3(1, 0, 1) * (2 * Radius));
}
