using System.Runtime.CompilerServices;

namespace Hollowgate.Engine;

/// <summary>A wait for async methods. They go on in a later frame, on the main thread, after that frame's updates.</summary>
public readonly struct Delay : INotifyCompletion
{
    private static readonly AppLocal<PendingCalls> Pending = new(() => new PendingCalls());

    private readonly Wait wait;
    private readonly CancellationToken cancellation;

    private Delay(Wait wait, CancellationToken cancellation)
    {
        this.wait = wait;
        this.cancellation = cancellation;
    }

    public bool IsCompleted => cancellation.IsCancellationRequested;

    public static Delay NextFrame(CancellationToken cancellation = default) => new(Wait.NextFrame, cancellation);

    /// <summary>Scaled time.</summary>
    public static Delay Seconds(float seconds, CancellationToken cancellation = default) => new(Wait.Seconds(seconds), cancellation);

    public static Delay Until(Func<bool> condition, CancellationToken cancellation = default) => new(Wait.Until(condition), cancellation);

    /// <summary>Starts an async method that nobody awaits. Its failure is reported; its cancellation is not.</summary>
    public static void Run(Func<Task> work) =>
        work().ContinueWith(
            static task => Errors.Report(task.Exception!.GetBaseException()),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

    public Delay GetAwaiter() => this;

    public void GetResult() => cancellation.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation)
    {
        Delay delay = this;
        double begunAt = wait.ClockNow;
        Pending.Value.Add(() => delay.IsCompleted || delay.wait.IsOver(begunAt), continuation);
    }

    internal static void ResumeDue() => Pending.Value.RunDue();
}
