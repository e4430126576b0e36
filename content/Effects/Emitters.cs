namespace Hollowgate.Content.Effects;

/// <summary>Puts effects together from styles, and names the fades that most of them use.</summary>
internal static class Emitters
{
    /// <summary>Springs up, holds and shrinks away.</summary>
    public static readonly float[] Pop = [0.4f, 1, 0.95f, 0.75f, 0];

    public static readonly float[] Shrink = [1, 0.8f, 0];

    /// <summary>Fast at first, like a shock wave.</summary>
    public static readonly float[] Swell = [0.2f, 0.7f, 0.92f, 1];

    public static readonly Spread AnyRoll = (0, 360);

    /// <summary>A step towards the battle camera: it keeps the place on screen, but brings particles out of a body.</summary>
    public static Vector3 Nearer(float distance) => Vector3.Normalize(new Vector3(0, 0.6f, -0.8f)) * distance;

    /// <summary>A colour that holds for half a life and then fades.</summary>
    public static Color[] FadeOut(uint rgb, float alpha = 1) => [Color.Hex(rgb, alpha), Color.Hex(rgb, alpha), Color.Hex(rgb, 0)];

    /// <summary>An effect whose root emits nothing itself; each layer emits at its own height above the root.</summary>
    public static ParticleSystem Effect(string name, params (float Height, ParticleStyle Style)[] layers)
    {
        var root = new SceneObject(name);
        foreach (var (height, style) in layers)
            root.AddChild("Layer", Vectors.Up * height).Add(new ParticleSystem { Style = style });
        return root.Add<ParticleSystem>();
    }
}
