using Hollowgate.Desktop.Hosting;
using Hollowgate.Engine.UI;

/// <summary>
/// Rides along in the game's own process, where the runtime looks for it by this name and in no namespace. It prints a line
/// when each screen has been shown, and taps its way to the pause panel.
/// </summary>
internal static class StartupHook
{
    public const string Loading = "loading";
    public const string Home = "home";
    public const string Paused = "paused";

    public static void Initialize()
    {
        IEnumerator<string?> tour = Tour().GetEnumerator();
        string? drawn = null;

        // A frame may be shown after the game has moved on, so each is judged when drawn and reported when shown.
        GameWindow.FrameDrawn += () => drawn = tour.MoveNext() ? tour.Current : null;
        GameWindow.FrameShown += () =>
        {
            if (drawn is { } line)
                Console.WriteLine(line);
            drawn = null;
        };
    }

    /// <summary>One step for each frame.</summary>
    private static IEnumerable<string?> Tour()
    {
        yield return Loading;
        while (!Sight.IsGameLoaded || Sight.ButtonFor(Sight.Panels.homePanel.Play) is null)
            yield return null;

        yield return Home;
        while (!Sight.IsWaveRunning)
            yield return Tap(Sight.ButtonFor(Sight.Panels.homePanel.Play));
        while (!Sight.Panels.zomSettingPanel.IsVisible())
            yield return Tap(Sight.ButtonFor(Sight.Panels.coinPanel.ShowSetting));

        yield return Paused;
    }

    private static string? Tap(Button? button)
    {
        if (button is not null && Input.TouchCount == 0 && Sight.TapPoint(button) is { } point)
        {
            Application.Current.Input.Press(point);
            Application.Current.Input.Release(point);
        }

        return null;
    }
}
