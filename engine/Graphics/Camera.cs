namespace Hollowgate.Engine;

/// <summary>A view of the scene along its object's forward axis, shown on the screen or in a picture.</summary>
public sealed class Camera : Component
{
    private static readonly AppLocal<ActiveSet<Camera>> Running = new(() => new());

    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main => Filming(null);

    /// <summary>From the bottom edge to the top edge, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera shows.</summary>
    public float HalfHeight { get; set; } = 5;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 200;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What lies behind everything. In a picture it may be transparent.</summary>
    public Color ClearColor { get; set; } = Color.Clear;

    /// <summary>The picture that the camera draws into, in place of the screen.</summary>
    public CameraPicture? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    /// <summary>Width over height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's own space, whatever the scale of its object.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to clip space, in which depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * Aspect, 2 * HalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>The first enabled camera that draws into this picture.</summary>
    public static Camera? Filming(CameraPicture? picture)
    {
        foreach (Camera camera in Running.Value)
        {
            if (camera.Target == picture)
                return camera;
        }

        return null;
    }

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        Vector3 origin = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(origin, (ScreenToWorld(new Vector3(pixel, Far)) - origin).Normalized());
    }

    /// <summary>The pixel at which a point is seen, with its distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        return new Vector3(new Vector2(seen.X, seen.Y) / UnitsPerPixel(seen.Z) + PixelSize / 2, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 pixelAndDistance)
    {
        float distance = pixelAndDistance.Z;
        Vector2 offset = (new Vector2(pixelAndDistance.X, pixelAndDistance.Y) - PixelSize / 2) * UnitsPerPixel(distance);
        return Transform.Position + Vector3.Transform(new Vector3(offset, distance), Transform.Rotation);
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    private float UnitsPerPixel(float distance) =>
        2 * (Orthographic ? HalfHeight : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)) / PixelSize.Y;
}
