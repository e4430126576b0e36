/*
 * Checks which renderers the queue gathers for a view and in what order. Place puts a named
 * renderer into the test scene, Gather runs the queue for a fixed view from the origin along
 * positive Z, and Names turns a pass back into names to compare. Gather therefore has to come
 * after all placing, scaling and switching.
 */
using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.World;

namespace Hollowgate.Tests.DesktopTests;

public sealed class RenderQueueTests : IDisposable
{
    /// <summary>
    /// An alpha below one is what moves a mesh from the solid pass to the see-through one.
    /// </summary>
    private static readonly Color Sheer = Color.White with { A = 0.5f };

    private static readonly Mesh Triangle = new()
    {
        Positions = [new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)],
        Normals = [],
        Colors = [],
        Indices = [0, 1, 2],
    };

    private readonly TestApp app = new();
    private readonly RenderQueue queue = new();

    [Fact]
    public void SolidThingsGoNearToFarAndSeeThroughOnesByOrderThenFarToNear()
    {
        // Things are placed in an order unlike the expected one, so that keeping the order of
        // arrival would fail.
        Place("far", new MeshRenderer { Mesh = Triangle }, 0, 20);
        Place("near", new MeshRenderer { Mesh = Triangle }, 0, 10);
        // Farthest away at 30 and yet last in its pass, because its order of 1 outranks distance.
        // Glow and ice share order 0 and go by distance, 20 before 10.
        Place("marker", new SpriteRenderer { Order = 1 }, 0, 30);
        Place("ice", new MeshRenderer { Mesh = Triangle, Color = Sheer }, 0, 10);
        Place("glow", new MeshRenderer { Mesh = Triangle, Color = Sheer }, 0, 20);
        // Static things go to the scenery whether solid or sheer, with the sheer one behind the
        // solid ones.
        Place("pool of light", new MeshRenderer { Mesh = Triangle, Color = Sheer, IsStatic = true }, 0, 30);
        Place("ground", new SpriteRenderer { IsSolid = true, IsStatic = true }, 0, 20);
        Place("house", new MeshRenderer { Mesh = Triangle, IsStatic = true }, 0, 10);

        Gather();

        Assert.Equal(["near", "far"], Names(queue.Solid));
        Assert.Equal(["glow", "ice", "marker"], Names(queue.SeeThrough));
        Assert.Equal(["house", "ground", "pool of light"], Names(queue.Scenery));
    }

    [Fact]
    public void LeavesOutOnlyWhatTheCameraCannotSee()
    {
        // Ten units ahead, the picture reaches 3.25 to each side.
        Place("half in", new MeshRenderer { Mesh = Triangle }, 4, 10);
        Place("beside", new MeshRenderer { Mesh = Triangle }, 6, 10);
        // The scale counts towards the bounds: 7 to each side of -9 gives -16 to -2, which reaches
        // into the picture.
        Place("stretched in", new MeshRenderer { Mesh = Triangle }, -9, 10).Transform.LocalScale = new Vector3(7, 1, 1);
        Place("behind", new MeshRenderer { Mesh = Triangle }, 0, -5);
        Place("other layer", new MeshRenderer { Mesh = Triangle }, 0, 10).Layer = 3;
        Place("switched off", new MeshRenderer { Mesh = Triangle }, 0, 10).SetActive(false);

        Gather();

        Assert.Equal(["half in", "stretched in"], Names(queue.Solid));
    }

    public void Dispose() => app.Dispose();

    private static string[] Names(ReadOnlySpan<RenderQueue.Entry> pass) =>
        [.. pass.ToArray().Select(entry => entry.Subject.Owner.Name)];

    private SceneObject Place(string name, Renderer renderer, float x, float z)
    {
        app.Add(renderer, name).Transform.Position = new Vector3(x, 0, z);
        return renderer.Owner;
    }

    private void Gather()
    {
        Camera camera = app.Add(new Camera());
        // The camera lends only its projection; position and rotation are given here, so its own
        // transform plays no part.
        var view = new View(new Surface(0, new PixelRect(0, 0, 540, 960)), Vector3.Zero, Quaternion.Identity, camera.Projection, null);
        // A mask of 1 has just the bit of layer 0, which leaves out layer 3.
        queue.Gather(view, new LayerMask(1));
    }
}
