namespace Hollowgate.Engine;

/// <summary>Something in the world that the host draws while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly AppLocal<ActiveSet<Renderer>> Running = new(() => new());

    public static ActiveSet<Renderer> Active => Running.Value;

    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>See-through things are drawn from the lowest order up, and within one order from far to near.</summary>
    public int Order { get; set; }

    /// <summary>
    /// Marks scenery, which the host may draw once and keep while nothing about it changes. Whatever is not static
    /// is drawn afterwards, so it is not tinted by see-through scenery in front of it.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>The box round it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            (Vector3 center, Vector3 size) = LocalBounds;
            ref readonly Matrix4x4 world = ref Transform.WorldMatrix;
            Vector4 reach = Vector4.Abs(world.X) * size.X + Vector4.Abs(world.Y) * size.Y + Vector4.Abs(world.Z) * size.Z;
            return new Bounds(Vector3.Transform(center, world), reach.AsVector3());
        }
    }

    protected abstract Bounds LocalBounds { get; }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
