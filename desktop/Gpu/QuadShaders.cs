using Raylib_cs;

namespace Hollowgate.Desktop.Gpu;

/// <summary>The variants of the quad shader. Each brush gets the cheapest one that can paint it.</summary>
internal sealed class QuadShaders : IDisposable
{
    private readonly Variant plain = new();
    private readonly Variant round = new("ROUND");
    private readonly Variant textured = new("TEXTURED");
    private readonly Variant effects = new("TEXTURED", "EFFECTS");
    private readonly Variant fogged = new("TEXTURED", "FOGGED");

    public void Use(in Brush brush, in Matrix4x4 toClip)
    {
        Variant variant = brush switch
        {
            { IsRound: true } => round,
            { Fog: not null } => fogged,
            { Grey: > 0f } or { Shine: > 0f } => effects,
            { Texture: 0 } => plain,
            _ => textured,
        };
        variant.Program.Use();
        ShaderProgram.Set(variant.ToClip, toClip);
        if (variant.Effects >= 0)
            ShaderProgram.Set(variant.Effects, new Vector4(brush.Fog ?? new Vector3(brush.Grey, brush.Shine, 0f), 0f));
        Rlgl.EnableTexture(brush.Texture != 0 ? brush.Texture : Rlgl.GetTextureIdDefault());
    }

    public void Dispose()
    {
        foreach (Variant variant in new[] { plain, round, textured, effects, fogged })
            variant.Program.Dispose();
    }

    private sealed class Variant
    {
        public Variant(params string[] switches)
        {
            Program = new ShaderProgram("quad", switches);
            ToClip = Program.Locate("toClip");
            Effects = Program.Locate("effects");
        }

        public ShaderProgram Program { get; }

        public int ToClip { get; }

        public int Effects { get; }
    }
}
