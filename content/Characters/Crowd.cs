namespace Hollowgate.Content.Characters;

/// <summary>
/// Where the zombies are seen to stand, and how they shove one another. Everyone is compared with everyone, because a horde
/// at the barrier is one heap that no grid would split; so the places lie in plain arrays, which are read many at a time.
/// </summary>
public sealed class Crowd
{
    /// <summary>The room that each wants, as a multiple of its radius.</summary>
    public const float ElbowRoom = 1.2f;

    /// <summary>The camera shortens the street, so a gap along it counts for less than one across it.</summary>
    private const float Foreshortening = 0.72f;

    /// <summary>Where the vacant places are: out of everyone's way.</summary>
    private const float FarAway = 1e6f;

    private readonly Stack<int> vacant = [];
    private float[] xs = [];
    private float[] zs = [];
    private float[] radii = [];

    /// <summary>Gives the newcomer's number.</summary>
    public int Join(Vector3 place, float radius)
    {
        if (vacant.Count == 0)
            Grow();

        int member = vacant.Pop();
        radii[member] = radius;
        Move(member, place);
        return member;
    }

    public void Move(int member, Vector3 place) => (xs[member], zs[member]) = (place.X, place.Z * Foreshortening);

    public void Leave(int member)
    {
        xs[member] = FarAway;
        vacant.Push(member);
    }

    public Vector3 ShoveOn(int member)
    {
        (Vector<float> x, Vector<float> z, Vector<float> radius) = (new(xs[member]), new(zs[member]), new(radii[member]));
        Vector<float> shoveX = default, shoveZ = default;
        for (int first = 0; first < xs.Length; first += Vector<float>.Count)
        {
            Vector<float> gapX = x - new Vector<float>(xs, first), gapZ = z - new Vector<float>(zs, first);
            Vector<float> squared = gapX * gapX + gapZ * gapZ;
            Vector<float> theirs = new(radii, first), girths = radius + theirs, wanted = girths * ElbowRoom;
            Vector<int> touches = Vector.LessThan(squared, wanted * wanted) & Vector.GreaterThan(squared, Vector<float>.Zero);
            if (touches == Vector<int>.Zero)
                continue;

            // The smaller of two gives way more.
            Vector<float> distance = Vector.SquareRoot(squared);
            Vector<float> force = Vector.ConditionalSelect(touches, (wanted - distance) * 2 * theirs / (girths * distance), default);
            shoveX += gapX * force;
            shoveZ += gapZ * force;
        }

        return new Vector3(Vector.Sum(shoveX), 0, Vector.Sum(shoveZ));
    }

    private void Grow()
    {
        int length = xs.Length + Vector<float>.Count;
        Array.Resize(ref xs, length);
        Array.Resize(ref zs, length);
        Array.Resize(ref radii, length);
        for (int i = 1; i <= Vector<float>.Count; i++)
            Leave(length - i);
    }
}
