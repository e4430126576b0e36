/// <summary>A billboard: keeps its object turned as the main camera is.</summary>
public sealed class CameraForward : Component
{
    private Camera? main;

    protected override void OnWake() => main = Camera.Main;

    // Late, so that a parent that turned in this frame does not take the billboard with it.
    protected override void OnLateUpdate()
    {
        if (main is null or { IsDestroyed: true })
            main = Camera.Main;
        else
            Transform.Rotation = main.Transform.Rotation;
    }
}
