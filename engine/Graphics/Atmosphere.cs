namespace Hollowgate.Engine;

/// <summary>The light and air of a place. The main camera sees the world in the one that was enabled last.</summary>
public sealed class Atmosphere : Component
{
    private static readonly AppLocal<ActiveSet<Atmosphere>> Running = new(() => new());

    public static Atmosphere? Current
    {
        get
        {
            Atmosphere? last = null;
            foreach (Atmosphere atmosphere in Running.Value)
                last = atmosphere;

            return last;
        }
    }

    /// <summary>The way that the key light travels.</summary>
    public Vector3 LightDirection { get; set; } = new(0.5f, -0.75f, 0.45f);

    public Color LightColor { get; set; } = new(0.56f, 0.49f, 0.36f);

    /// <summary>The ambient light on what faces up.</summary>
    public Color SkyColor { get; set; } = new(0.62f, 0.67f, 0.79f);

    /// <summary>The ambient light on what faces down.</summary>
    public Color GroundColor { get; set; } = new(0.44f, 0.41f, 0.47f);

    /// <summary>Added to flanks that turn away from the camera, which lifts a figure off its background.</summary>
    public Color RimColor { get; set; } = new(0.24f, 0.29f, 0.36f);

    public Color FogColor { get; set; } = Color.Hex(0xBFE0F5);

    /// <summary>How far ahead of the camera the fog begins.</summary>
    public float FogStart { get; set; } = 1000;

    /// <summary>How far ahead of the camera the fog hides everything.</summary>
    public float FogEnd { get; set; } = 2000;

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
