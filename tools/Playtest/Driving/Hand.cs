namespace Hollowgate.Playtest.Driving;

/// <summary>Touches, fed through the same door as the mouse's. Each takes its time, and the game runs meanwhile.</summary>
internal sealed class Hand(GameRun run)
{
    /// <summary>How long a finger rests before it lifts.</summary>
    private const float RestSeconds = 0.05f;

    /// <summary>A soldier is picked up by its middle.</summary>
    private const float GripHeight = 0.8f;

    private InputSystem Mouse => run.Application.Input;

    public void Tap(Vector2 point)
    {
        Mouse.Press(point);
        Release(point);
    }

    /// <summary>Taps a control, if a tap can reach it.</summary>
    public bool TryTap(Component? control)
    {
        if (control is null || Sight.TapPoint(control) is not { } point)
            return false;

        Tap(point);
        return true;
    }

    /// <summary>Taps the button that is bound to this method of a screen, if a tap can reach it.</summary>
    public bool TryTap(Action method) => TryTap(Sight.ButtonFor(method));

    /// <summary>Taps the field where a thing stands.</summary>
    public void TapField(Component thing) => Tap(Sight.OnScreen(thing.Transform.Position));

    public void Drag(Vector2 from, Vector2 to, float seconds) => Release(PressAndMove(from, to, seconds));

    /// <summary>Carries a soldier from its platform until its feet are over a spot of the ground, and lets go.</summary>
    public void Carry(Soldier soldier, Vector3 spot, float seconds) => Release(Hold(soldier, spot, seconds));

    /// <summary>Carries a soldier without letting go, and gives the point where the finger rests.</summary>
    public Vector2 Hold(Soldier soldier, Vector3 spot, float seconds)
    {
        Vector3 feet = soldier.Transform.Position;
        Vector2 grip = Sight.OnScreen(feet + Vectors.Up * GripHeight);

        // The soldier keeps its distance from the point of the ground that lay behind the finger.
        Ray ray = Camera.Main!.RayThrough(grip);
        ray.Meets(new Plane(Vectors.Up, -feet.Y), out float distance);
        return PressAndMove(grip, Sight.OnScreen(ray.PointAt(distance) + (spot - feet).Flat()), seconds);
    }

    private Vector2 PressAndMove(Vector2 from, Vector2 to, float seconds)
    {
        Mouse.Press(from);
        run.Step();
        int frames = Math.Max((int)(seconds / GameRun.FrameTime), 1);
        for (int frame = 1; frame <= frames; frame++)
        {
            Mouse.Move(Vector2.Lerp(from, to, (float)frame / frames));
            run.Step();
        }

        return to;
    }

    private void Release(Vector2 point)
    {
        run.Wait(RestSeconds);
        Mouse.Release(point);
        run.Step();
    }
}
