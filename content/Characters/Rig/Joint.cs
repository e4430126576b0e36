namespace Hollowgate.Content.Characters;

/// <summary>The bones that every character has, in skeleton order. The dog's front legs are its arms.</summary>
internal static class Joint
{
    public const int Root = 0;
    public const int Body = 1;
    public const int Head = 2;
    public const int Eyes = 3;
    public const int Mouth = 4;
    public const int SecondHead = 5;
    public const int LeftArm = 6;
    public const int LeftForearm = 7;
    public const int RightArm = 8;
    public const int RightForearm = 9;
    public const int LeftLeg = 10;
    public const int RightLeg = 11;
    public const int Weapon = 12;

    /// <summary>Whatever trails behind: a tail, a scarf, a cloak.</summary>
    public const int Tail = 13;
    public const int Belly = 14;
}
