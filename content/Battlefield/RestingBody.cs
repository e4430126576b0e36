namespace Hollowgate.Content.Battlefield;

/// <summary>Lets a body be drawn with the scenery, which costs nothing a frame, for as long as it is fixed in place.</summary>
internal sealed class RestingBody : Component
{
    private List<Renderer> parts = [];
    private RigidBody body = null!;

    protected override void OnWake() => (parts, body) = (Owner.GetAllInChildren<Renderer>(), Owner.Require<RigidBody>());

    protected override void OnLateUpdate()
    {
        foreach (Renderer part in parts)
            part.IsStatic = body.IsKinematic;
    }
}
