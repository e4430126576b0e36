namespace Hollowgate.Engine;

/// <summary>While this is enabled only the listed pairs of layers touch; without it all do. Queries are not affected.</summary>
public sealed class ContactLayers : Component
{
    public List<(string, string)> Pairs { get; set; } = [];

    protected override void OnEnable() => PhysicsWorld.Current.Colliders.LetOnlyTheseMeet(Pairs);

    protected override void OnDisable() => PhysicsWorld.Current.Colliders.LetAllLayersMeet();
}
