namespace Lumora.Core.Runtime.Process;

/// <summary>Advances a list of processes. Removals and follow-ups wait until the list has been walked.</summary>
public sealed class ProcessManager
{
    private readonly List<Process> processes = new(100);
    private readonly List<Process> toRemove = new(20);
    private readonly List<Process> toStart = new(20);

    public void LaunchProcess(Process process)
    {
        processes.Add(process);
        process.Start();
    }

    public void UpdateProcesses(float dt)
    {
        // By index: a process launched during the walk is reached in the same walk.
        for (var i = 0; i < processes.Count; i++)
        {
            var process = processes[i];

            // Its own update could otherwise turn a cancellation into a termination, follow-ups and all.
            if (process.State != ProcessState.CANCELLED)
                process.Update(dt);

            if (process.State == ProcessState.CANCELLED)
                CancelProcess(process);
            else if (process.State == ProcessState.TERMINATED)
                TerminateProcess(process);
        }

        UpdateProcessList();
    }

    public void PauseProcesses(bool isPause)
    {
        for (var i = 0; i < processes.Count; i++)
        {
            if (processes[i].State is not (ProcessState.TERMINATED or ProcessState.CANCELLED))
                processes[i].Pause(isPause);
        }
    }

    private void TerminateProcess(Process process)
    {
        process.OnTerminate();
        process.InvokeTerminateCallback();

        // The callback may have restarted the process.
        if (process.State == ProcessState.TERMINATED)
            toRemove.Add(process);
        toStart.AddRange(process.Attached);
    }

    private void CancelProcess(Process process) => toRemove.Add(process);

    private void UpdateProcessList()
    {
        foreach (var process in toRemove)
            processes.Remove(process);
        toRemove.Clear();

        foreach (var process in toStart)
            LaunchProcess(process);
        toStart.Clear();
    }
}
