namespace Orvane;

/// <summary>The catalogue of zombies, in which those not yet beaten are dark.</summary>
public sealed class ZombieIndexPanel : GamePanel
{
    public List<ZombieItem> zombieItems = [];
    public ScrollView? scrollRect;

    public void Open()
    {
        UpdateDisplay();
        ResetScrollView();
        Show();
    }

    /// <summary>Called after a won wave, when the profile already holds the wave's kinds.</summary>
    public void SetInfo(List<ZombieType> zombiesFromWave) => UpdateDisplay();

    public void UpdateDisplay()
    {
        foreach (ZombieItem item in zombieItems)
            item.SetInfo(Profile.unlockedZombieTypes.Contains(item.type));
    }

    public void ResetScrollView() => scrollRect?.NormalizedPosition = 1;
}
