using Hollowgate.Content.Interface;
using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Rendering;
using Hollowgate.Desktop.World;

namespace Hollowgate.Desktop.Pictures;

/// <summary>Takes portraits of models.</summary>
internal sealed class PortraitStudio(Painters painters) : IDisposable
{
    private const int Supersampling = 2;
    private const int OutlineSteps = 12;
    private const float OutlineShare = 0.018f;

    /// <summary>Stamps at full strength would pile up on the soft edge and leave it jagged.</summary>
    private const float StampOpacity = 0.5f;

    /// <summary>How many picture heights away the camera stands: a long lens, which flatters a large head.</summary>
    private const float Distance = 3;

    private static readonly Color OutlineColor = Inks.Outline;

    private readonly QuadBatch batch = new(painters.QuadShaders);

    public Texture Take(ModelShot shot, int width, int height)
    {
        using var model = new RenderTarget(width * Supersampling, height * Supersampling, hasDepth: true);
        DrawModel(shot, model.Surface);

        var portrait = new RenderTarget(width, height, hasDepth: false);
        portrait.Surface.Clear(Color.Clear);
        batch.Begin(portrait.Surface);

        // The outline is the model's own shape, stamped in a ring. A shape fully lost in fog has one flat colour.
        var silhouette = new Brush(model.Texture.Id) { Fog = OutlineColor.ToVector().AsVector3() };
        Vector2 size = portrait.Surface.Size;
        for (int step = 0; step < OutlineSteps; step++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * step / OutlineSteps);
            Vector2 offset = new Vector2(cos, sin) * size * OutlineShare;
            batch.Add(silhouette, Matrix4x4.Identity, new Patch(offset, offset + size), Patch.Unit, new(StampOpacity), z: 1);
        }

        batch.Add(new Brush(model.Texture.Id), new Patch(Vector2.Zero, size), Vector4.One);
        batch.Flush();
        return portrait.Finish();
    }

    public void Dispose() => batch.Dispose();

    private void DrawModel(ModelShot shot, Surface surface)
    {
        float distance = Distance * shot.Height;
        Quaternion rotation = Rotations.Euler(shot.Pitch, shot.Yaw + 180, 0);
        Vector3 eye = shot.Focus - Vector3.Transform(Vectors.Forward, rotation) * distance;
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(0.5f / Distance), 1, distance / 10, distance * 10);

        surface.Clear(Color.Clear);
        var view = new View(surface, eye, rotation, lens, atmosphere: null);
        painters.Meshes.Draw(view, shot.Mesh, Matrix4x4.Identity, Color.White, shot.Bones);
    }
}
