namespace Hollowgate.Content.Interface;

/// <summary>Slides a repeating pattern to the right without end. Its parent clips it.</summary>
public sealed class Conveyor : Component
{
    /// <summary>The distance after which the pattern looks the same again.</summary>
    public float Pitch { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    protected override void OnUpdate() =>
        Transform.LocalPosition = Transform.LocalPosition with { X = (float)(Speed * Time.UnscaledNow % Pitch) - Pitch / 2 };
}
