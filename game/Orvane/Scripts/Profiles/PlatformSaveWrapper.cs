namespace Orvane;

/// <summary>The root of the platforms' stored JSON.</summary>
public sealed class PlatformSaveWrapper(List<PlatformSaveData> platformDatas)
{
    public List<PlatformSaveData> platformDatas = platformDatas;
}
