namespace Hollowgate.Content.Scenery;

/// <summary>The six cities' sceneries, in the order of the campaign.</summary>
public static class Sceneries
{
    private static readonly City[] Cities =
        [new Suburb(), new DesertTown(), new Harbour(), new SnowVillage(), new NeonDowntown(), new FactoryYard()];

    public static int Count => Cities.Length;

    /// <summary>The scenery of a city, counted from 0. It costs nothing until it is first shown.</summary>
    public static SceneObject Build(int cityIndex)
    {
        var city = Cities[cityIndex];
        var scenery = new SceneObject(city.Name);
        scenery.Add(city.CreateAtmosphere());
        scenery.Add(new CityBuilder { City = city });
        return scenery;
    }
}
