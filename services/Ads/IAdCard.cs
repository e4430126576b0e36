namespace Hollowgate.StandIns;

/// <summary>
/// The picture of one full-screen ad. Neither updates nor tweens run while it is up, so it moves only when refreshed.
/// </summary>
public interface IAdCard
{
    SceneObject Root { get; }

    void Refresh(AdCountdown countdown);

    /// <summary>Shows the closed card on its way out, from 0 to 1. It takes no more touches.</summary>
    void ShowLeaving(float share);
}
