namespace Hollowgate.Engine;

/// <summary>The loaded scene and its objects.</summary>
public static class Scenes
{
    /// <summary>The build index of the loaded scene; -1 before the first.</summary>
    public static int ActiveIndex => Graph.ActiveIndex;

    public static ActiveSet<SceneObject> Roots => Graph.Roots;

    private static SceneGraph Graph => Application.Current.Graph;

    /// <summary>Replaces the loaded scene at the end of the frame.</summary>
    public static void Load(int buildIndex) => Graph.LoadAtEndOfFrame(buildIndex);

    /// <summary>Brings a dormant object into the scene as a root, which wakes it, and gives it back.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Graph.AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>All components of a class or interface on active objects, in the order of the hierarchy.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in Roots)
        {
            if (includeInactive || root.IsSwitchedOn)
                root.GetAllInChildren(found, includeInactive);
        }

        return found;
    }
}
