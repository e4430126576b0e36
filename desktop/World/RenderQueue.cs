using System.Runtime.InteropServices;

namespace Hollowgate.Desktop.World;

/// <summary>What a camera can see this frame, sorted into the passes that draw it.</summary>
internal sealed class RenderQueue
{
    // A pose can reach beyond the bounds that its mesh has at rest.
    private const float PoseReach = 1.5f;

    private readonly List<Entry> scenery = [];
    private readonly List<Entry> solid = [];
    private readonly List<Entry> shadows = [];
    private readonly List<Entry> seeThrough = [];
    private readonly List<Entry> effects = [];
    private readonly List<Entry> onTop = [];

    /// <summary>All that is static: solid meshes, then the painted ground that they partly hide, then what is see-through.</summary>
    public ReadOnlySpan<Entry> Scenery => CollectionsMarshal.AsSpan(scenery);

    /// <summary>From near to far, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<Entry> Solid => CollectionsMarshal.AsSpan(solid);

    public ReadOnlySpan<Entry> Shadows => CollectionsMarshal.AsSpan(shadows);

    public ReadOnlySpan<Entry> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    /// <summary>Trails, and particles that are pictures.</summary>
    public ReadOnlySpan<Entry> Effects => CollectionsMarshal.AsSpan(effects);

    public ReadOnlySpan<Entry> OnTop => CollectionsMarshal.AsSpan(onTop);

    public void Gather(in View view, LayerMask layers)
    {
        ReadOnlySpan<List<Entry>> passes = [scenery, solid, shadows, seeThrough, effects, onTop];
        foreach (List<Entry> pass in passes)
            pass.Clear();

        foreach (Renderer renderer in Renderer.Active)
        {
            if (layers.Contains(renderer.Owner.Layer) && renderer.Color.A > 0)
                Add(view, renderer);
        }

        foreach (ParticleSystem system in ParticleSystem.Active)
        {
            if (layers.Contains(system.Owner.Layer) && !system.Particles.IsEmpty)
                (system.Look.Mesh is null ? effects : solid).Add(EffectEntry(view, system));
        }

        foreach (Trail trail in Trail.Active)
        {
            if (layers.Contains(trail.Owner.Layer) && trail.Points.Length > 1)
                effects.Add(EffectEntry(view, trail));
        }

        foreach (List<Entry> pass in passes)
            pass.Sort();
    }

    private static Entry EffectEntry(in View view, Component effect) => new(effect, 0, -view.DepthOf(effect.Transform.Position));

    private void Add(in View view, Renderer renderer)
    {
        (Vector3 center, Vector3 size) = renderer.Bounds;
        float radius = size.Length() / 2 * (renderer is MeshRenderer { Pose: not null } ? PoseReach : 1);
        if (radius == 0 || !view.MaySee(center, radius))
            return;

        // The parts of a bar share an origin but not a centre, and must not change places as the bar empties.
        float depth = view.DepthOf(renderer is FlatRenderer ? renderer.Transform.Position : center);
        var farToNear = new Entry(renderer, renderer.Order, -depth);
        (List<Entry> pass, Entry entry) = renderer switch
        {
            MeshRenderer mesh when !MeshPainter.IsBlended(mesh.Color) => (solid, new Entry(mesh, int.MinValue, depth)),
            SpriteRenderer { IsSolid: true } => (solid, new Entry(renderer, int.MinValue + 1, depth)),
            FlatRenderer { OnTop: true } => (onTop, farToNear),
            BlobShadow => (shadows, farToNear),
            _ => (seeThrough, farToNear),
        };
        (renderer.IsStatic && pass != onTop ? scenery : pass).Add(entry);
    }

    /// <summary>One thing to draw. Ties go to the older component, so the order never flickers.</summary>
    public readonly record struct Entry(Component Subject, int Order, float Rank) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            (Order, Rank, Subject.InstanceId).CompareTo((other.Order, other.Rank, other.Subject.InstanceId));
    }
}
