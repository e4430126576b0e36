namespace Hollowgate.Engine;

/// <summary>Questions to the running colliders, triggers included. The answers show every move and switch made so far.</summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The first collider along a ray, or none.</summary>
    public static Collider? Raycast(Ray ray)
    {
        Collider? nearest = null;
        float shortest = float.PositiveInfinity;
        foreach (Collider collider in PhysicsWorld.Current.Colliders.On(LayerMask.All))
        {
            if (collider.Placed.IsHitBy(ray, out float distance) && distance < shortest)
                (nearest, shortest) = (collider, distance);
        }

        return nearest;
    }

    /// <summary>Replaces the contents of <paramref name="found"/> by the colliders that touch a box, oldest first.</summary>
    public static void OverlapBox(Bounds box, LayerMask layers, List<Collider> found) =>
        Overlap(new PlacedShape(new RoundedBox(box.Size / 2, 0), box.Center, Quaternion.Identity), layers, found);

    /// <summary>Replaces the contents of <paramref name="found"/> by the colliders that touch a sphere, oldest first.</summary>
    public static void OverlapSphere(Vector3 center, float radius, LayerMask layers, List<Collider> found) =>
        Overlap(new PlacedShape(new RoundedBox(Vector3.Zero, radius), center, Quaternion.Identity), layers, found);

    private static void Overlap(in PlacedShape area, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (Collider collider in PhysicsWorld.Current.Colliders.On(layers))
        {
            if (area.Overlaps(collider.Placed))
                found.Add(collider);
        }

        if (!BitOperations.IsPow2(layers.Bits))
            found.Sort(ColliderSet.CompareAge);
    }
}
