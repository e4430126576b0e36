namespace Hollowgate.Content.Characters;

/// <summary>
/// How a family of weapons is handled. An attack runs from <see cref="Aim"/>, where the shot leaves, through
/// <see cref="Kick"/> and <see cref="Ready"/> back to it. Weapons sit well to one side so that the head does not hide them
/// from the battle camera.
/// </summary>
internal sealed record Hold(Stance Carry, Stance Aim, Stance Kick, Stance Ready)
{
    private static readonly Vector3 OnLeftHip = new(-0.44f, 0.66f, 0.1f);
    private static readonly Stance FromTheHip =
        new(new(0.6f, 0.9f, 0.42f), Vector3.Zero, Twist: 26, Lean: 7, FreeHand: new(0.34f, 0.9f, 0.62f));

    public static readonly Hold Sidearm = Firearm(
        carry: new(new(0.66f, 1.02f, 0.3f), new(-58, 56, 0), FreeHand: OnLeftHip),
        aim: new(new(0.56f, 1.06f, 0.66f), Vector3.Zero, Twist: -24, Lean: 5, FreeHand: new(-0.56f, 0.78f, -0.22f)),
        climb: 42);

    public static readonly Hold LongGun = Firearm(
        carry: new(new(0.8f, 0.74f, 0.26f), new(-75, 58, 0), FreeHand: OnLeftHip), FromTheHip, climb: 14);

    public static readonly Hold HeavyGun = Firearm(
        carry: new(new(0.22f, 0.54f, 0.46f), new(-14, -82, 0), Twist: -6), FromTheHip, climb: 9);

    public static readonly Hold Bow = new(
        Carry: new(new(-0.8f, 1.02f, 0.28f), new(2, -66, 0), FreeHand: new(0.42f, 0.66f, 0.1f)),
        Aim: new(new(-0.2f, 1.1f, 1.08f), new(0, 0, 74), Twist: 32, Lean: -5, FreeHand: new(0.42f, 1.2f, -0.1f)),
        Kick: new(new(-0.2f, 1.12f, 1.16f), new(10, 0, 74), Twist: 38, Lean: 6, FreeHand: new(0.72f, 1.2f, -0.42f)),
        Ready: new(new(-0.2f, 1.05f, 0.9f), new(6, 0, 74), Twist: 18, Lean: 6, FreeHand: new(0.08f, 1.05f, 0.5f)))
    {
        Hand = Poser.Left,
        Flex = 0.45f,
    };

    public static readonly Hold Throw = new(
        Carry: new(new(0.66f, 1.04f, 0.3f), new(-58, 0, 0), FreeHand: new(-0.3f, 0.86f, 0.42f)),
        Aim: new(new(0.5f, 1.12f, 0.62f), Vector3.Zero, Twist: -22, Lean: 10, FreeHand: new(-0.62f, 0.9f, -0.1f)),
        Kick: new(new(0.1f, 0.86f, 0.8f), new(20, -50, 0), Twist: -42, Lean: 18, FreeHand: new(-0.6f, 0.92f, -0.4f)),
        Ready: new(new(0.8f, 1.42f, -0.34f), new(-30, 110, 0), Twist: 38, Lean: -7, FreeHand: new(-0.42f, 1.06f, 0.56f)))
    {
        IsThrown = true,
    };

    /// <summary>The side whose hand is on the grip.</summary>
    public int Hand { get; private init; } = Poser.Right;

    /// <summary>How much deeper the weapon bends when it is fully drawn.</summary>
    public float Flex { get; private init; }

    /// <summary>The weapon itself is the projectile, so the hand is empty for a moment.</summary>
    public bool IsThrown { get; private init; }

    private static Hold Firearm(Stance carry, Stance aim, float climb)
    {
        var recoil = new Vector3(0, 0.06f, -0.26f);
        var kick = new Stance(aim.Grip + recoil, new(-climb, 0, 0), aim.Twist, aim.Lean - 13, aim.FreeHand + recoil);
        return new Hold(carry, aim, kick, aim);
    }
}
