/*
 * Holds the drawing resources that FrameRenderer creates first, moves on with NextFrame at the
 * start of each frame it begins, and disposes after the renderers that borrow them.
 */
using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Pictures;
using Hollowgate.Desktop.Text;
using Hollowgate.Desktop.World;

namespace Hollowgate.Desktop.Rendering;

/// <summary>The shaders, uploaded meshes and glyphs that every view of the game shares.</summary>
internal sealed class Painters : IDisposable
{
    private readonly Typeface typeface = new();

    /// <summary>
    /// Set here because a property initialiser cannot read another instance field.
    /// </summary>
    public Painters() => Text = new TextPainter(typeface);

    public QuadShaders QuadShaders { get; } = new();

    public MeshPainter Meshes { get; } = new();

    public ParticleSheet Particles { get; } = new();

    public TextPainter Text { get; }

    public void NextFrame()
    {
        Meshes.NextFrame();
        Text.NextFrame();
    }

    public void Dispose()
    {
        QuadShaders.Dispose();
        Meshes.Dispose();
        Particles.Dispose();
        Text.Dispose();
        // Goes after Text, which was built on it.
        typeface.Dispose();
    }
}
