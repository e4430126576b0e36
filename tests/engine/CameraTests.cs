/*
 * Checks that a camera's projection, its screen positions and its rays agree, and how the main
 * camera is chosen. The first test projects a point by hand and goes back along a ray to the
 * ground; the second sets a camera that films into a picture beside one that draws to the screen.
 */
namespace Hollowgate.Tests.EngineTests;

public sealed class CameraTests : IDisposable
{
    private readonly TestApp app = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATouchPointsAtWhatIsDrawnUnderIt(bool orthographic)
    {
        Camera camera = app.Add(new Camera { FieldOfView = 45, Orthographic = orthographic, HalfHeight = 12 });
        camera.Transform.Position = new Vector3(1, 19, -17);
        camera.Transform.EulerAngles = new Vector3(45, 10, 0);
        var point = new Vector3(6, 0, 8);

        Vector4 clip = Vector4.Transform(point, camera.View * camera.Projection);
        // Dividing by W gives -1 to 1 across the picture, and this maps it to 0 up to the screen
        // size. It is worked out without WorldToScreen, which is then compared with it.
        Vector2 drawnAt = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
        Ray ray = camera.RayThrough(drawnAt);

        // The point must lie off the centre on both axes, or a flipped axis could go unnoticed.
        Assert.True(drawnAt.X > Screen.Size.X / 2 && drawnAt.Y > Screen.Size.Y / 2);
        Assert.Equal(0, Vector2.Distance(drawnAt, camera.WorldToScreen(point).AsVector2()), 0.01f);
        // The point has Y = 0, so the ray has to meet the ground plane exactly there.
        Assert.True(ray.Meets(new Plane(Vectors.Up, 0), out float distance));
        Assert.Equal(0, Vector3.Distance(point, ray.PointAt(distance)), 0.001f);
    }

    [Fact]
    public void TheMainCameraIsTheEnabledOneThatDrawsToTheScreen()
    {
        var picture = new CameraPicture("preview", new Vector2(300, 150));
        // Added first, so being first is not enough to become the main camera.
        Camera preview = app.Add(new Camera { Target = picture });
        Camera main = app.Add(new Camera());

        Assert.Same(main, Camera.Main);
        Assert.Same(preview, Camera.Filming(picture));
        // The aspect comes from the picture, 300 / 150, and not from the screen.
        Assert.Equal(2, preview.Aspect);

        main.Enabled = false;
        // The preview is still enabled but does not step in, as it has a target.
        Assert.Null(Camera.Main);
    }

    public void Dispose() => app.Dispose();
}
