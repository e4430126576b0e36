namespace Orvane;

/// <summary>Shows the scenery of the current city. Cities beyond the last keep its scenery.</summary>
public sealed class MapManager : Component
{
    /// <summary>Entry i is the scenery of city i + 1.</summary>
    public List<SceneObject> maps = [];

    public int currentCity { get; private set; }

    public void ShowMap()
    {
        currentCity = GameManager.Instance.PlayerProfile.curCity;
        for (int i = 0; i < maps.Count; i++)
            maps[i].SetActive(i + 1 == Math.Min(currentCity, maps.Count));
    }

    protected override void OnStart() => ShowMap();
}
