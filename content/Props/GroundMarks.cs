namespace Hollowgate.Content.Props;

/// <summary>Lays pictures and texts on the ground, to be read from the camera's side.</summary>
internal static class GroundMarks
{
    public static T Lay<T>(this SceneObject parent, string name, Vector3 position, T mark)
        where T : FlatRenderer
    {
        parent.AddChild(name, position).Add(mark).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return mark;
    }
}
