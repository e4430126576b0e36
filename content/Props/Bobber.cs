namespace Hollowgate.Content.Props;

/// <summary>Makes its object hop gently above its parent, to catch the eye.</summary>
internal sealed class Bobber : Component
{
    private const float Height = 0.25f, HopsPerSecond = 1.6f;

    private float phase;

    protected override void OnUpdate()
    {
        phase = (phase + Time.Delta * HopsPerSecond) % 1;
        Transform.LocalPosition = Vectors.Up * (Height * float.SinPi(phase));
    }
}
