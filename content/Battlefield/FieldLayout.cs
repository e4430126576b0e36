namespace Hollowgate.Content.Battlefield;

/// <summary>The measures of the battlefield. The ground is y = 0, the barrier runs along z = 0 and the zombies come from +z.</summary>
public static class FieldLayout
{
    public const int LaneCount = 5;
    public const float LaneWidth = 2;

    /// <summary>Between the kerbs; nothing of a scenery stands in it.</summary>
    public const float StreetWidth = 10.6f;

    /// <summary>Beyond the top of the screen and beyond every soldier's reach.</summary>
    public const float SpawnLine = 31;

    public const float BarrierDepth = 1;
    public const float BarrierHeight = 1.1f;

    public const float DropAreaFront = -1;
    public const float DropAreaBack = -3.8f;
    public const float DropAreaWidth = 10;

    public const int PlatformCount = Orvane.PlayerProfiles.SlotCount;
    public const float PlatformRadius = 0.7f;
    public const float PlatformHeight = 0.2f;

    public const float FieldOfView = 30;
    public const float CameraPitch = 42;

    private const float PlatformSpacing = 1.9f;
    private const float FrontRow = -4.8f;
    private const float RowSpacing = 2.3f;

    /// <summary>The slots of a row are sold from its middle outwards.</summary>
    private static readonly int[] ColumnOfSlot = [0, -1, 1, -2, 2];

    public static Vector3 HomeView => new(0, 28, -27);

    public static Vector3 UpgradeView => new(0, 28, -28.1f);

    public static Vector3 DropAreaCenter => new(0, 0, (DropAreaFront + DropAreaBack) / 2);

    /// <summary>Where bullets may fly. It stops short of the spawn line, so that no zombie is hit before it can be seen.</summary>
    public static Bounds Airspace => Bounds.FromCorners(new Vector3(-14, -2, -12), new Vector3(14, 40, SpawnLine - 2));

    /// <param name="lane">From 0, left to right.</param>
    public static float LaneX(int lane) => (lane - (LaneCount - 1) / 2f) * LaneWidth;

    /// <summary>The middle of a platform's top.</summary>
    public static Vector3 PlatformPosition(int slot)
    {
        (int row, int place) = Math.DivRem(slot, ColumnOfSlot.Length);
        return new Vector3(ColumnOfSlot[place] * PlatformSpacing, PlatformHeight, FrontRow - row * RowSpacing);
    }
}
