namespace Hollowgate.Content;

/// <summary>For the parts of a scene or a template that wait until the game switches them on.</summary>
public static class HiddenParts
{
    public static SceneObject Inactive(this SceneObject part)
    {
        part.SetActive(false);
        return part;
    }
}
