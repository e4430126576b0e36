namespace Lumora.UI;

/// <summary>Lends dimming backgrounds to the panels under it.</summary>
public interface IUiManager
{
    void InitBackgroundQueue(int initCount);

    /// <summary>An idle background; none when the manager has no template to make one from.</summary>
    UIBackground? GetBackgroundPanel();

    void HideBackgroundPanel(UIBackground bg, bool instantAction);
}
