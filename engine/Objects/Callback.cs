namespace Hollowgate.Engine;

/// <summary>The calls that the engine makes to a component.</summary>
internal enum Callback
{
    Wake,
    Enable,
    Start,
    PhysicsStep,
    Update,
    LateUpdate,
    TriggerEnter,
    TriggerExit,
    Pause,
    Resume,
    Quit,
    Disable,
    Destroy,
}
