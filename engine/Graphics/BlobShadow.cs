namespace Hollowgate.Engine;

/// <summary>A soft round shadow on the ground under its object.</summary>
public sealed class BlobShadow : Renderer
{
    public BlobShadow() => Color = Color.Hex(0x141A2E, 0.42f);

    public float Radius { get; set; } = 0.6f;

    /// <summary>How many times longer than wide it is, along the object's forward axis.</summary>
    public float Elongation { get; set; } = 1;

    /// <summary>The height of the ground. A shadow rises with an object that stands on a low step.</summary>
    public float GroundHeight { get; set; }

    protected override Bounds LocalBounds => new(Vector3.Zero, new Vector3(1, 0, Elongation) * (2 * Radius));
}
