namespace Hollowgate.Engine;

/// <summary>
/// Something flat and unlit in its object's xy plane, which reads the right way round from -z: with the camera's
/// rotation it faces the player, and turned 90 degrees about x it lies on the ground.
/// </summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>The point that sits at the object's origin, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Drawn over the finished world, so that nothing in it can hide this.</summary>
    public bool OnTop { get; set; }
}
