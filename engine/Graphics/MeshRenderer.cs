namespace Hollowgate.Engine;

/// <summary>Draws a lit mesh, solid unless its tint is see-through. A skinned mesh has the bounds of its rest pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Bends a mesh that has bones.</summary>
    public IPose? Pose { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;
}
