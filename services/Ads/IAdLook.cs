using Tavrin.Ads;

namespace Hollowgate.StandIns;

/// <summary>What the placeholder ads look like. Everything that it builds is dormant until the service shows it.</summary>
public interface IAdLook
{
    /// <summary>A card that covers the screen.</summary>
    IAdCard BuildCard(AdsType format, Action click, Action close);

    /// <summary>A banner or a medium rectangle that fills <paramref name="area"/>, given in shares of the screen.</summary>
    SceneObject BuildInline(AdsType format, Rect area, Color background, Action click);
}
