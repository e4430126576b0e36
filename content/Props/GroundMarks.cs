namespace Hollowgate.Content.Props;

/// <summary>Lays pictures and texts on the ground, to be read from the camera's side.</summary>
internal static class GroundMarks
{
    public static void Lay(this SceneObject parent, string name, Vector3 position, FlatRenderer mark) =>
        parent.AddChild(name, position).Add(mark).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
}
