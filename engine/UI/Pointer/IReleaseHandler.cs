namespace Hollowgate.Engine.UI;

/// <summary>Hears the end of a press that began on it, wherever and however that ends.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent pointer);
}
