namespace Hollowgate.Engine;

/// <summary>Draws a lit mesh, solid unless its tint is see-through. A skinned mesh has the bounds of its rest pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A plainer version of the mesh, with the same bones, which the host may draw instead where the mesh is shown too
    /// small for the difference to be seen. Its owner decides when it is made: when first wanted, or ahead of that.
    /// </summary>
    public Lazy<Mesh>? Distant { get; set; }

    /// <summary>Bends a mesh that has bones.</summary>
    public IPose? Pose { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;
}
