using System.Net.NetworkInformation;

namespace Hollowgate.StandIns;

/// <summary>
/// Reachability as the settings have it. The game asks every frame, so the operating system's answer is kept a while.
/// </summary>
public sealed class LocalNetwork(ServiceSettings settings, Func<bool> askSystem) : IReachability
{
    private static readonly TimeSpan AnswerLifetime = TimeSpan.FromSeconds(5);

    private DateTime askedAt = DateTime.MinValue;
    private bool systemAnswer;

    public bool IsReachable => settings.Network == NetworkMode.System ? SystemAnswer() : settings.Network == NetworkMode.Online;

    public static bool AskOperatingSystem()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // The offline overlay blocks the screen: not knowing is no reason to show it.
            return true;
        }
    }

    private bool SystemAnswer()
    {
        if ((WallClock.UtcNow - askedAt).Duration() >= AnswerLifetime)
        {
            askedAt = WallClock.UtcNow;
            systemAnswer = askSystem();
        }

        return systemAnswer;
    }
}
