namespace Hollowgate.Engine;

/// <summary>What the camera whose <see cref="Camera.Target"/> it is sees, drawn afresh in each frame that shows it.</summary>
public sealed class CameraPicture(string name, Vector2 size) : Picture(name, size);
