namespace Hollowgate.Content.Interface;

/// <summary>Keeps a widget gently moving, also while the game is paused.</summary>
public sealed class IdleMotion : Component
{
    private Vector3 restPosition;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>The share by which the widget swells and shrinks.</summary>
    public float Pulse { get; set; }

    /// <summary>How far it floats up and down.</summary>
    public float Bob { get; set; }

    /// <summary>The seconds that one pulse or bob takes.</summary>
    public float Period { get; set; } = 1.6f;

    protected override void OnStart() => restPosition = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        float wave = (float)Math.Sin(Math.Tau * Time.UnscaledNow / Period);
        if (Spin != 0)
            Transform.LocalRotation = Rotations.Euler(0, 0, (float)(Spin * Time.UnscaledNow % 360));
        if (Pulse != 0)
            Transform.LocalScale = new Vector3(1 + Pulse * wave);
        if (Bob != 0)
            Transform.LocalPosition = restPosition + Bob * wave * Vector3.UnitY;
    }
}
