namespace Hollowgate.Engine;

/// <summary>The application's random generators. There are two, so that a change of looks never changes how a run plays.</summary>
public static class Chance
{
    private static readonly AppLocal<RandomSource> PlaySource = new(() => new RandomSource(Application.Current.Settings.Seed));
    private static readonly AppLocal<RandomSource> LooksSource = new(() => new RandomSource(~Application.Current.Settings.Seed));

    /// <summary>For everything that the rules depend on.</summary>
    public static RandomSource Play => PlaySource.Value;

    /// <summary>For everything that is only seen.</summary>
    public static RandomSource Looks => LooksSource.Value;
}
