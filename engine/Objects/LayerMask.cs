namespace Hollowgate.Engine;

/// <summary>A set of layers, which cameras and physics queries choose objects by.</summary>
public readonly record struct LayerMask(int Bits)
{
    internal const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];

    public static LayerMask All => new(~0);

    /// <summary>The number of the layer with this name; a new name gets the next free one.</summary>
    public static int LayerNamed(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < Capacity ? name : throw new InvalidOperationException($"No room for the layer \"{name}\"."));

        return Names.IndexOf(name);
    }

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        int bits = 0;
        foreach (string name in names)
            bits |= 1 << LayerNamed(name);

        return new LayerMask(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
