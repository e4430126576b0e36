/*
 * Classifies the display afresh on each call, keeping no state: a tablet needs both a squarish
 * screen and a long diagonal.
 */
namespace Lumora.Core.Runtime.Utils;

/// <summary>Tells phones from tablets by the size and shape of the screen.</summary>
public static class DeviceUtils
{
    private const float TabletAspectLimit = 1.6f;
    private const float PhoneDiagonalLimit = 6.5f;

    public static float DeviceDiagonalSizeInInches() => (Device.Display.PixelSize / Device.Display.Dpi).Length();

    public static DeviceType GetDeviceType()
    {
        var size = Device.Display.PixelSize;
        // Longer side over shorter, so rotation makes no difference: 2048 by 1536 gives 1.33.
        var aspect = MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y);
        return aspect < TabletAspectLimit && DeviceDiagonalSizeInInches() > PhoneDiagonalLimit
            ? DeviceType.Tablet
            : DeviceType.Phone;
    }
}
