namespace Orvane;

/// <summary>The screen after a lost wave. Every way out of it puts the barrier back together.</summary>
public sealed class LosePanel : ResultPanel
{
    protected override int EndedWave => Profile.curWave;

    public void OnHome() => LeaveForHome();

    public void OnRetry() => LeaveForWave();

    protected override void Leave()
    {
        Game.mapController.ResetBarriers();
        Hide();
    }
}
