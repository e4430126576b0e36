using Tavrin.Ads;

namespace Hollowgate.StandIns;

/// <summary>
/// How far a full-screen ad has run. A rewarded ad counts down to its reward and can be closed at any time;
/// the others count down to their close button.
/// </summary>
public readonly record struct AdCountdown(AdsType Format, float Elapsed)
{
    public const float SecondsToReward = 5;
    public const float SecondsToClose = 2;

    public float Length => Format == AdsType.Rewarded ? SecondsToReward : SecondsToClose;

    public float Progress => Math.Min(Elapsed / Length, 1);

    public int SecondsLeft => (int)MathF.Ceiling(Math.Max(Length - Elapsed, 0));

    public bool IsOver => Elapsed >= Length;

    public bool CanClose => IsOver || Format == AdsType.Rewarded;

    public bool HasEarnedReward => IsOver && Format == AdsType.Rewarded;
}
