using System.Runtime.InteropServices;

namespace Hollowgate.Desktop.World;

/// <summary>What a camera can see this frame, sorted into the passes that draw it.</summary>
internal sealed class RenderQueue
{
    // A pose can reach beyond the bounds that its mesh has at rest.
    private const float PoseReach = 1.5f;

    // Effects go over every marking on the ground, whatever its order.
    private const int EffectOrder = int.MaxValue;

    private readonly List<Entry> scenery = [];
    private readonly List<Entry> solid = [];
    private readonly List<Entry> shadows = [];
    private readonly List<Entry> seeThrough = [];
    private readonly List<Entry> onTop = [];

    /// <summary>Static meshes, then the painted ground that they partly hide, then what is static and see-through.</summary>
    public ReadOnlySpan<Entry> Scenery => CollectionsMarshal.AsSpan(scenery);

    /// <summary>From near to far, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<Entry> Solid => CollectionsMarshal.AsSpan(solid);

    public ReadOnlySpan<Entry> Shadows => CollectionsMarshal.AsSpan(shadows);

    public ReadOnlySpan<Entry> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public ReadOnlySpan<Entry> OnTop => CollectionsMarshal.AsSpan(onTop);

    public void Gather(in View view, LayerMask layers)
    {
        ReadOnlySpan<List<Entry>> passes = [scenery, solid, shadows, seeThrough, onTop];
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
                (system.Look.Mesh is null ? seeThrough : solid).Add(EffectEntry(view, system));
        }

        foreach (Trail trail in Trail.Active)
        {
            if (layers.Contains(trail.Owner.Layer) && trail.Points.Length > 1)
                seeThrough.Add(EffectEntry(view, trail));
        }

        foreach (List<Entry> pass in passes)
            pass.Sort();
    }

    private static Entry EffectEntry(in View view, Component effect) => new(effect, EffectOrder, -view.DepthOf(effect.Transform.Position));

    private void Add(in View view, Renderer renderer)
    {
        (Vector3 center, Vector3 size) = renderer.Bounds;
        float radius = size.Length() / 2 * (renderer is MeshRenderer { Pose: not null } ? PoseReach : 1);
        if (radius == 0 || !view.MaySee(center, radius))
            return;

        // The parts of a bar share an origin but not a centre, and must not change places as the bar empties.
        var farToNear = new Entry(renderer, renderer.Order, -view.DepthOf(renderer is FlatRenderer ? renderer.Transform.Position : center));
        switch (renderer)
        {
            case MeshRenderer mesh when MeshPainter.IsBlended(mesh.Shading, mesh.Color):
                (mesh.IsStatic ? scenery : seeThrough).Add(farToNear);
                break;
            case MeshRenderer mesh:
                (mesh.IsStatic ? scenery : solid).Add(new Entry(mesh, int.MinValue, view.DepthOf(center)));
                break;
            case SpriteRenderer { IsStatic: true }:
                scenery.Add(farToNear with { Order = int.MinValue + 1 });
                break;
            case BlobShadow:
                shadows.Add(farToNear);
                break;
            case FlatRenderer flat:
                (flat.OnTop ? onTop : seeThrough).Add(farToNear);
                break;
        }
    }

    /// <summary>One thing to draw. Ties go to the older component, so the order never flickers.</summary>
    public readonly record struct Entry(Component Subject, int Order, float Rank) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => (Order, Rank, Subject.InstanceId).CompareTo((other.Order, other.Rank, other.Subject.InstanceId));
    }
}
