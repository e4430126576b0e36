/*
 * Readies the graphics state for painting with a brush. Use picks a variant from the brush's
 * properties, compiles it on first need and leaves its program, uniforms and textures set for the
 * draw call that follows, as in QuadBatch.Draw. Variants stay cached by their switches until
 * Dispose.
 */
using Raylib_cs;

namespace Hollowgate.Desktop.Gpu;

/// <summary>The variants of the quad shader, compiled as they are needed. Each brush gets the cheapest that can paint it.</summary>
internal sealed class QuadShaders : IDisposable
{
    private const int DepthSlot = 1;

    private readonly Dictionary<string, Variant> variants = [];

    public void Use(in Brush brush, in Matrix4x4 toClip)
    {
        // The first match wins: a round brush gets ROUND whatever else it has, and one with both
        // fog and grey gets FOGGED.
        string switches = brush switch
        {
            { IsRound: true } => "ROUND",
            { Depth: not 0 } => "TEXTURED DEEP",
            { Fog: not null } => "TEXTURED FOGGED",
            { Grey: > 0 } or { Shine: > 0 } => "TEXTURED EFFECTS",
            { Texture: 0 } => "PLAIN",
            _ => "TEXTURED",
        };
        if (!variants.TryGetValue(switches, out Variant? variant))
            variants[switches] = variant = new Variant(switches);

        variant.Program.Use();
        ShaderProgram.Set(variant.ToClip, toClip);
        // The location is -1 where the program has no such uniform. Without fog, grey 0.5 and
        // shine 0 arrive as (0.5, 0, 0, 0).
        if (variant.Effects >= 0)
            ShaderProgram.Set(variant.Effects, new Vector4(brush.Fog ?? new Vector3(brush.Grey, brush.Shine, 0), 0));

        if (brush.Depth != 0)
        {
            // Textures bind to the active slot, so slot 0 must be active again before the brush's
            // own texture is bound.
            Rlgl.ActiveTextureSlot(DepthSlot);
            Rlgl.EnableTexture(brush.Depth);
            Rlgl.ActiveTextureSlot(0);
        }

        Rlgl.EnableTexture(brush.Texture != 0 ? brush.Texture : Rlgl.GetTextureIdDefault());
    }

    public void Dispose()
    {
        foreach (Variant variant in variants.Values)
            variant.Program.Dispose();
    }

    private sealed class Variant
    {
        public Variant(string switches)
        {
            Program = new ShaderProgram("quad", switches.Split(' '));
            Program.AssignSlot("depth", DepthSlot);
            ToClip = Program.Locate("toClip");
            Effects = Program.Locate("effects");
        }

        public ShaderProgram Program { get; }

        public int ToClip { get; }

        public int Effects { get; }
    }
}
