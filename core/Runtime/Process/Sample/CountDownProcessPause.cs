namespace Lumora.Core.Runtime.Process;

/// <summary>A count-down that never catches up on a pause. On iOS it also ignores the ticks it gets while paused.</summary>
public class CountDownProcessPause(int startNumber = 0, int endNumber = 0) : CountDownProcessBase(startNumber, endNumber)
{
    private bool isPause;

    public override void Update(float dt)
    {
        if (!isPause || Device.Host != HostKind.Ios)
            base.Update(dt);
    }

    public override void Pause(bool isPause) => this.isPause = isPause;
}
