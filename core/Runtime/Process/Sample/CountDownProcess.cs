using Lumora.Core.Runtime.SteadyClock;
using Lumora.Core.Runtime.Utils;

namespace Lumora.Core.Runtime.Process;

/// <summary>A count-down that, when the application resumes, catches up on the seconds it was away.</summary>
public class CountDownProcess(int startNumber = 0, int endNumber = 0) : CountDownProcessBase(startNumber, endNumber)
{
    private ulong startPauseTime;

    public override void OnBegin()
    {
        startPauseTime = 0;
        base.OnBegin();
    }

    public override void Update(float dt)
    {
        // A resume can finish the count between two ticks, and one more step would take it past its end.
        if (State != ProcessState.TERMINATED || Current > EndNumber)
            base.Update(dt);
    }

    public override void Pause(bool isPause)
    {
        var now = TimeUtils.ConvertToTimeInSecond(SteadyTime.Now);
        if (isPause)
        {
            startPauseTime = now;
        }
        else if (startPauseTime > 0)
        {
            var pausedDuration = (long)(now - startPauseTime);
            Current = (int)Math.Max(Current - pausedDuration, EndNumber);
            if (Current == EndNumber)
                Terminate();
        }
    }
}
