using System.Runtime.InteropServices;

namespace Hollowgate.Engine;

/// <summary>
/// The running colliders, by layer, and which layers meet. These are plain lists and not a bounding-box tree on purpose:
/// a tree pays for every pair in a heap of bodies, even when nobody wants those pairs, and a list never sees them.
/// </summary>
internal sealed class ColliderSet
{
    private static readonly Comparer<Collider> OldestFirst = Comparer<Collider>.Create(CompareAge);

    private readonly List<Collider>[] layers = [.. Enumerable.Range(0, LayerMask.Capacity).Select(_ => new List<Collider>())];
    private readonly int[] partners = [.. Enumerable.Repeat(LayerMask.All.Bits, LayerMask.Capacity)];
    private long lastStint;

    public static int CompareAge(Collider one, Collider other) => one.InstanceId - other.InstanceId;

    public void Add(Collider collider)
    {
        List<Collider> layer = layers[collider.Layer];
        collider.Stint = ++lastStint;
        layer.Insert(~layer.BinarySearch(collider, OldestFirst), collider);
    }

    public void Remove(Collider collider)
    {
        List<Collider> layer = layers[collider.Layer];
        layer.RemoveAt(layer.BinarySearch(collider, OldestFirst));
        collider.Stint = 0;
    }

    /// <summary>The layers whose colliders can touch those of this one.</summary>
    public LayerMask PartnersOf(int layer) => new(partners[layer]);

    public void LetAllLayersMeet() => Array.Fill(partners, LayerMask.All.Bits);

    public void LetOnlyTheseMeet(IEnumerable<(string, string)> pairs)
    {
        Array.Clear(partners);
        foreach ((string one, string other) in pairs)
        {
            partners[LayerMask.LayerNamed(one)] |= LayerMask.Of(other).Bits;
            partners[LayerMask.LayerNamed(other)] |= LayerMask.Of(one).Bits;
        }
    }

    /// <summary>The colliders of some layers, layer by layer and oldest first. None may be switched during the walk.</summary>
    public Walk On(LayerMask mask) => new(layers, mask.Bits);

    /// <summary>One walk over the colliders of some layers.</summary>
    public ref struct Walk(List<Collider>[] layers, int layersLeft)
    {
        private ReadOnlySpan<Collider> layer;
        private int index;

        public readonly Collider Current => layer[index];

        public readonly Walk GetEnumerator() => this;

        public bool MoveNext()
        {
            for (index++; index >= layer.Length; index = 0)
            {
                if (layersLeft == 0)
                    return false;
                layer = CollectionsMarshal.AsSpan(layers[BitOperations.TrailingZeroCount(layersLeft)]);
                layersLeft &= layersLeft - 1;
            }

            return true;
        }
    }
}
