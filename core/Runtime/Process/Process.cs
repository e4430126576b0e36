namespace Lumora.Core.Runtime.Process;

/// <summary>A small piece of time-driven behaviour, advanced by a <see cref="ProcessManager"/>.</summary>
public abstract class Process
{
    public delegate void OnTerminateCallback();

    public event OnTerminateCallback? TerminateCallback;

    public ProcessState State { get; set; } = ProcessState.CREATED;

    /// <summary>The follow-ups, launched each time this process terminates.</summary>
    public List<Process> Attached { get; set; } = new(5);

    public abstract void Update(float dt);

    public abstract void Pause(bool isPause);

    public abstract void OnBegin();

    public abstract void OnTerminate();

    public void Start()
    {
        State = ProcessState.STARTED;
        OnBegin();
    }

    /// <summary>Ends the process with its end hook, its callback and its follow-ups.</summary>
    public void Terminate() => State = ProcessState.TERMINATED;

    /// <summary>Ends the process without its end hook, its callback or its follow-ups.</summary>
    public void Cancel()
    {
        Log.Info("count down Cancel");
        State = ProcessState.CANCELLED;
    }

    public void InvokeTerminateCallback() => TerminateCallback?.Invoke();

    public void Attach(Process process) => Attached.Add(process);
}
