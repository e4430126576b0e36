namespace Hollowgate.Content.Templates;

/// <summary>Lets a drawn model swing round after its parent, so that a sudden turn of the parent is seen as a quick spin.</summary>
public sealed class EasedTurn : Component
{
    /// <summary>The seconds in which the model makes up half of what it lags.</summary>
    private const float HalfLife = 0.055f;

    private Quaternion? shown;

    // Whoever takes the model from its pool poses it after enabling it, and that first pose is no turn.
    protected override void OnEnable() => shown = null;

    protected override void OnLateUpdate()
    {
        Quaternion goal = Transform.Parent!.Rotation;
        shown = Quaternion.Slerp(shown ?? goal, goal, 1 - MathF.Pow(0.5f, Time.UnscaledDelta / HalfLife));
        Transform.Rotation = shown.Value;
    }
}
