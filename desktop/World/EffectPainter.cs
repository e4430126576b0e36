/*
 * Turns particle systems and trails into draws. Particles with a mesh are drawn through
 * MeshPainter at once, while pictures and trail ribbons become quads that wait in the shared
 * batch. A look's mesh takes precedence over its picture, and a look with neither draws nothing.
 */
using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Pictures;

namespace Hollowgate.Desktop.World;

/// <summary>Draws particles and trails.</summary>
internal sealed class EffectPainter(QuadBatch batch, ParticleSheet sheet, MeshPainter meshes)
{
    public void Paint(in View view, ParticleSystem system)
    {
        if (system.Look.Mesh is { } mesh)
            PaintMeshes(view, system.Particles, mesh);
        else if (system.Look.Picture is { } picture)
            PaintPictures(view, system.Particles, picture, system.Look);
    }

    public void Paint(in View view, Trail trail)
    {
        ReadOnlySpan<TrailPoint> points = trail.Points;
        (QuadVertex Left, QuadVertex Right) behind = default;
        // Each point after the first closes a quad with the edge kept in behind, so n points give
        // n - 1 quads and a lone point gives none.
        for (int i = 0; i < points.Length; i++)
        {
            TrailPoint point = points[i];
            // The direction runs from the previous point to the next. Clamping the indices makes
            // the two ends use their only neighbour.
            Vector3 way = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            // The cross product is at right angles to both the trail and the line of sight, which
            // turns the ribbon's breadth towards the eye.
            Vector3 side = Vector3.Cross(way, point.Position - view.Eye).Normalized() * (point.Width / 2);
            var middle = new QuadVertex(point.Position, Vector3.Zero, point.Color.Premultiplied());
            (QuadVertex Left, QuadVertex Right) here =
                (middle with { Position = point.Position - side }, middle with { Position = point.Position + side });
            if (i > 0)
            {
                Span<QuadVertex> corners = batch.Add(Brush.Plain);
                (corners[0], corners[1], corners[2], corners[3]) = (behind.Left, behind.Right, here.Right, here.Left);
            }

            behind = here;
        }
    }

    private void PaintMeshes(in View view, ReadOnlySpan<Particle> particles, Mesh mesh)
    {
        // Quads added earlier must reach the surface before these meshes, which do not pass
        // through the batch.
        batch.Flush();
        foreach (ref readonly Particle particle in particles)
        {
            Matrix4x4 world = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromQuaternion(particle.Rotation);
            world.Translation = particle.Position;
            meshes.Draw(view, mesh, world, particle.Color);
        }
    }

    private void PaintPictures(in View view, ReadOnlySpan<Particle> particles, SvgPicture picture, ParticleLook look)
    {
        (Brush brush, Patch area, Patch uv) = sheet.Get(picture);
        (Vector3 right, Vector3 up) = look.LiesFlat ? (Vectors.Right, Vectors.Forward) : (view.Right, view.Up);
        foreach (ref readonly Particle particle in particles)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(particle.Roll));
            float radius = particle.Size / 2;
            // The two axes turn together by the roll: at 90 degrees across becomes up and along
            // becomes -right. One unit of area spans half the particle's size.
            Matrix4x4 plane = Planes.Spanning(particle.Position, (right * cos + up * sin) * radius, (up * cos - right * sin) * radius);
            batch.Add(brush, plane, area, uv, particle.Color.ToBlend(look.Additive));
        }
    }
}
