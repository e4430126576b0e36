namespace Hollowgate.Content.Props;

/// <summary>One loose part of the barrier: its model, posed in the barrier's space, and the box centred on it.</summary>
public sealed record BarrierPieceModel(SceneObject Model, Vector3 Size);
