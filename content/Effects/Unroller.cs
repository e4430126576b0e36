namespace Hollowgate.Content.Effects;

/// <summary>Each time its object is shown, stretches it out from its origin along +z, like a carpet being thrown.</summary>
internal sealed class Unroller : Component
{
    private const float Seconds = 0.45f, RolledUp = 0.05f;

    private List<Renderer> parts = [];
    private float shownFor;

    protected override void OnWake() => parts = Owner.GetAllInChildren<Renderer>();

    protected override void OnEnable() => Stretch(0);

    protected override void OnUpdate()
    {
        if (shownFor < Seconds)
            Stretch(MathF.Min(shownFor + Time.Delta, Seconds));
    }

    private void Stretch(float seconds)
    {
        shownFor = seconds;
        var left = 1 - seconds / Seconds;
        var reach = float.Lerp(1, RolledUp, left * left);
        Transform.LocalScale = new Vector3(1, reach, reach);

        // Once it lies still it is scenery, which is drawn once however much of the street it covers.
        foreach (Renderer part in parts)
            part.IsStatic = seconds == Seconds;
    }
}
