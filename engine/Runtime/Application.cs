using Hollowgate.Engine.UI;

namespace Hollowgate.Engine;

/// <summary>
/// One run of a game. A host creates it, calls <see cref="Start"/>, then <see cref="RunFrame"/> for as long as it likes.
/// Only one application runs at a time; the engine's static classes all speak for that one.
/// </summary>
public sealed class Application : IDisposable
{
    private static Application? current;
    private bool hasQuit;

    /// <exception cref="DataFolderException">The data folder is unusable, or another running copy has it.</exception>
    public Application(ApplicationSettings settings)
    {
        current?.Dispose();
        Settings = settings;
        current = this;
        try
        {
            Preferences = new PreferenceStore(settings.DataFolder, Errors.Report, settings.PreferenceKeys);
            Ended += Preferences.Dispose;
        }
        catch (DataFolderException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised once, when the application is disposed.</summary>
    public event Action? Ended;

    public static Application Current => current ?? throw new InvalidOperationException("No application is running.");

    public ApplicationSettings Settings { get; }

    /// <summary>The frame rate that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 30;

    public bool VerticalSync { get; set; } = true;

    public bool IsPaused { get; private set; }

    public ITakeover? Takeover
    {
        get;
        set
        {
            if (value != field)
                Input.Interrupt();

            field = value;
        }
    }

    /// <summary>Where the host reports the mouse.</summary>
    public InputSystem Input { get; } = new();

    public InterfaceSystem Interface { get; } = new();

    internal PreferenceStore Preferences { get; }

    /// <summary>Whether everything stored is on disk; false when the last save could not be written.</summary>
    public bool IsSaved => Preferences.IsSaved;

    internal FrameClock Clock { get; } = new();

    internal SceneGraph Graph { get; } = new();

    internal ComponentScheduler Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    internal ActiveSet<Animator> Animators { get; } = new();

    /// <summary>Loads the first scene.</summary>
    public void Start()
    {
        if (Settings.Scenes.Count > 0)
            Graph.LoadNow(0);
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="realSeconds">The time since the last frame.</param>
    /// <param name="draw">Called when the frame is ready to be shown; it must not change the scene.</param>
    public void RunFrame(float realSeconds, Action? draw = null)
    {
        Clock.PassRealTime(realSeconds);
        if (IsPaused)
            return;

        Clock.BeginFrame(realSeconds, gameRuns: Takeover is null);
        Components.StartNewcomers();
        MainThread.RunDue();
        Input.BeginFrame(gameRuns: Takeover is null);
        Interface.RoutePointer(Input);
        Input.RaiseFingerUpdates();

        bool gameRuns = Takeover is null;
        if (gameRuns)
            Simulate();
        else
            Takeover!.Update(Clock.RealDelta);

        Interface.Advance(Clock.RealDelta);
        draw?.Invoke();

        if (gameRuns)
            Routines.Resume(RoutinePhase.EndOfFrame);

        Graph.EndFrame();
    }

    /// <summary>Tells the scene that the player has left or come back. No frame runs in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        if (paused)
            Input.Interrupt();

        Notify(paused ? Callback.Pause : Callback.Resume);
    }

    /// <summary>Gives the scene its last word. Disposing without it is what a killed process does.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        Notify(Callback.Quit);
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Ended?.Invoke();
        Ended = null;
        current = null;
    }

    private void Simulate()
    {
        // Some frames have no step. One in which a touch ends needs one, or what was dragged is judged by its old contacts.
        bool needsStep = Input.GameTouch is { IsHeld: false };
        while (Clock.TakePhysicsStep(evenIfEarly: needsStep))
        {
            needsStep = false;
            Components.PhysicsStep();
            PhysicsWorld.Current.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        PhysicsWorld.Current.ShowBetweenSteps(Clock.SincePhysicsStep);
        Components.Update();
        Routines.Resume(RoutinePhase.Frame);
        Delay.ResumeDue();
        Tweens.Advance();
        Animator.AdvanceAll(Clock.Delta);
        Components.StartNewcomers();
        Components.LateUpdate();
        ParticleSystem.AdvanceAll(Time.Delta);
        Trail.AdvanceAll(Time.Delta);
    }

    private static void Notify(Callback callback)
    {
        foreach (Component component in Scenes.FindAll<Component>().OrderBy(c => c.Traits.ExecutionOrder))
            component.Invoke(callback);
    }
}
