namespace Lumora.UI;

/// <summary>How an element looks at rest: its anchored position, local angles, local scale and opacity.</summary>
internal readonly record struct ElementPose(Vector3 Position, Vector3 Rotation, Vector3 Scale, float Alpha);
