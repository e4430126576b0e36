namespace Lumora.Core.Runtime.Utils;

/// <summary>The size class of a device.</summary>
public enum DeviceType
{
    Phone = 0,
    Tablet = 1,
}
