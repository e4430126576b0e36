namespace Hollowgate.Engine;

/// <summary>How a portrait is posed and framed.</summary>
/// <param name="Bones">The pose of a skinned mesh, as <see cref="IPose.WriteSkinning"/> gives it.</param>
/// <param name="Focus">The point in the middle of the picture.</param>
/// <param name="Height">How much of the model's space fills the picture.</param>
/// <param name="Yaw">Degrees that the camera stands round from the front of a model that faces +z, towards +x.</param>
/// <param name="Pitch">Degrees that the camera looks down.</param>
public sealed record ModelShot(Mesh Mesh, Matrix4x4[]? Bones, Vector3 Focus, float Height, float Yaw, float Pitch);
