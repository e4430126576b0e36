namespace Hollowgate.StandIns;

/// <summary>
/// The picture of one full-screen ad. Neither updates nor tweens run while it is up, so it moves only when refreshed.
/// </summary>
public interface IAdCard
{
    SceneObject Root { get; }

    void Refresh(AdCountdown countdown);
}
