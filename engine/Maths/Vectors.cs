namespace Hollowgate.Engine;

/// <summary>Directions of the world, and vector operations that are safe for very short vectors.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The direction of the vector, or zero when it is too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > ShortestLength ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector without its vertical part.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>A step towards the goal that lands on it when it is within reach.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 goal, float reach)
    {
        float distance = Vector3.Distance(from, goal);
        return distance <= reach || distance == 0 ? goal : from + (goal - from) * (reach / distance);
    }
}
