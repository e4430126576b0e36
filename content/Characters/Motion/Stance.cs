namespace Hollowgate.Content.Characters;

/// <summary>
/// One way of standing with a weapon: where its grip is and how it is turned, how far the body twists and leans, and where
/// the other hand is (null: on the weapon's foregrip).
/// </summary>
internal readonly record struct Stance(Vector3 Grip, Vector3 Angles, float Twist = 0, float Lean = 0, Vector3? FreeHand = null)
{
    public Stance Towards(in Stance other, float share) => new(
        Vector3.Lerp(Grip, other.Grip, share),
        Vector3.Lerp(Angles, other.Angles, share),
        float.Lerp(Twist, other.Twist, share),
        float.Lerp(Lean, other.Lean, share),
        FreeHand is { } from && other.FreeHand is { } to ? Vector3.Lerp(from, to, share) : null);
}
