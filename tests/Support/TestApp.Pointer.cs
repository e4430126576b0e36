namespace Hollowgate.Tests.Support;

// Touches, fed through the same door as the mouse's. Positions are screen pixels.
public partial class TestApp
{
    public void Hover(Vector2 position)
    {
        Application.Input.Move(position);
        Step();
    }

    public void Press(Vector2 position)
    {
        Application.Input.Press(position);
        Step();
    }

    /// <summary>Moves the pointer along a straight line, an equal share in each frame.</summary>
    public void Slide(Vector2 from, Vector2 to, int frames = 10)
    {
        for (int i = 1; i <= frames; i++)
            Hover(i == frames ? to : Vector2.Lerp(from, to, (float)i / frames));
    }

    /// <summary>Lets go and runs until the touch has ended.</summary>
    public void Release(Vector2 position)
    {
        Application.Input.Release(position);
        Step(2);
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>Taps a control where a player would; fails when no tap can reach it.</summary>
    public void Tap(SceneObject control) =>
        Tap(Application.Interface.FindTapPoint(control) ?? throw new InvalidOperationException($"No tap reaches \"{control}\"."));

    public void Tap(Component control) => Tap(control.Owner);

    public bool CanTap(SceneObject control) => Application.Interface.FindTapPoint(control) is not null;

    /// <summary>Drags, and holds still for some frames before letting go; with none it is a fling.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, int restFrames = 3)
    {
        Press(from);
        Slide(from, to, frames);
        Step(restFrames);
        Release(to);
    }
}
