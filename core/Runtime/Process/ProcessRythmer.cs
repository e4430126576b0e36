namespace Lumora.Core.Runtime.Process;

/// <summary>Gives a scene object a process manager of its own, advanced each frame on scaled time.</summary>
public class ProcessRythmer : Component
{
    /// <summary>When false, the owner advances the manager itself.</summary>
    public bool useEngineTime = true;

    [NotCopied]
    public ProcessManager ProcessManager { get; set; } = new();

    protected override void OnUpdate()
    {
        if (useEngineTime)
            ProcessManager.UpdateProcesses(Time.Delta);
    }
}
