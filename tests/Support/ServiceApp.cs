using System.Text.Json.Nodes;
using Hollowgate.Content;
using Hollowgate.Content.Ads;
using Hollowgate.StandIns;
using Tavrin.Ads;

namespace Hollowgate.Tests.Support;

/// <summary>An application with the local services and a ready tracker, and no game.</summary>
public sealed class ServiceApp : TestApp
{
    /// <summary>Long enough for any local service to answer.</summary>
    public const float AnswerTime = 0.4f;

    private int eventsTaken;

    /// <param name="prepare">Changes the services' settings before anything starts.</param>
    /// <param name="host">What the application takes itself to be running in.</param>
    public ServiceApp(Action<ServiceSettings>? prepare = null, HostKind host = HostKind.Desktop)
        : base(settings => new Application(settings with { Host = host }))
    {
        LocalServices.Install(Application, new PlaceholderAds());
        prepare?.Invoke(LocalServices.Settings);
        Scenes.Add(ServiceObjects.Tracking());
        Run(AnswerTime);
    }

    /// <summary>The full-screen ad that is up, if any.</summary>
    public FullScreenShow? Card => Application.Takeover as FullScreenShow;

    /// <summary>Starts the ad manager with the shipped settings and lets every format load.</summary>
    public AdManager StartAds(Action<AdsConfig>? adjust = null)
    {
        SceneObject holder = ServiceObjects.Ads();
        AdManager ads = holder.Require<AdManager>();
        adjust?.Invoke(ads.adsConfig);
        Scenes.Add(holder);
        Run(2 * AnswerTime);
        ads.InitAdsInGame(hasShowBanner: false);
        Run(AnswerTime);
        return ads;
    }

    public void TapCard(string control) => Tap(Card!.Root.GetAllInChildren<Engine.UI.Button>().First(b => b.Owner.Name == control));

    /// <summary>Taps one of the card's ways out, and waits until it has left.</summary>
    public void CloseCard(string control = "Close")
    {
        TapCard(control);
        RunUntil(() => Card is null, limitSeconds: 1);
    }

    public void WatchCardToTheEnd()
    {
        RunUntil(() => Card!.Countdown.IsOver);
        CloseCard("Continue");
    }

    /// <summary>The records of a log file, without their times.</summary>
    public static string[] Records(TestApp app, string fileName)
    {
        string path = Path.Combine(app.DataFolder, fileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(WithoutTime)] : [];
    }

    /// <summary>The analytics records since the last call, each as its name followed by its parameters, if it has any.</summary>
    public string[] TakeEvents()
    {
        string[] fresh = Records(this, LocalAnalytics.FileName)[eventsTaken..];
        eventsTaken += fresh.Length;
        return [.. fresh.Select(line => JsonNode.Parse(line)!).Select(Summary)];
    }

    private static string WithoutTime(string line)
    {
        JsonObject record = JsonNode.Parse(line)!.AsObject();
        Assert.True(record.Remove("time"));
        return record.ToJsonString();
    }

    private static string Summary(JsonNode record)
    {
        string details = (record["parameters"] ?? record["value"])!.ToJsonString().Replace('"', '\'');
        return details == "{}" ? $"{record["name"]}" : $"{record["name"]} {details}";
    }
}
