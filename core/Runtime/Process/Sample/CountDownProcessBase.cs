namespace Lumora.Core.Runtime.Process;

/// <summary>Counts down by one each second. The derived classes differ in what a pause does to the count.</summary>
public abstract class CountDownProcessBase(int startNumber, int endNumber) : Process
{
    private float timer;

    /// <summary>Called with the first number on beginning, then with each new number.</summary>
    public event Action<int>? TimeUpdateCallback;

    public int Current { get; set; }

    protected int StartNumber { get; private set; } = startNumber;

    protected int EndNumber { get; private set; } = endNumber;

    public void SetInfo(int startNumber, int endNumber) => (StartNumber, EndNumber) = (startNumber, endNumber);

    public override void Update(float dt)
    {
        // At most one step a tick, and what a long tick has beyond the second is dropped.
        timer += dt;
        if (timer < 1)
            return;

        Current--;
        TimedUpdate();
        if (EndNumber < Current)
            timer = 0;
        else
            Terminate();
    }

    public override void OnBegin()
    {
        timer = 0;
        Current = StartNumber;
        TimeUpdateCallback?.Invoke(StartNumber);
    }

    public override void OnTerminate() => Current = EndNumber;

    public virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
