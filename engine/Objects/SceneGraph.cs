/*
 * Holds the scene's roots and turns changes of activity into callbacks on components. Requests to
 * destroy or load only leave a note here until EndFrame, which destroys first and loads second.
 * Objects that were switched or added end up in ApplyActivity, which spreads the new state down
 * the tree and then wakes and refreshes the components it affected.
 */
using System.Runtime.InteropServices;

namespace Hollowgate.Engine;

/// <summary>Owns the root objects, and carries out activation, destruction and scene loads.</summary>
internal sealed class SceneGraph
{
    private readonly List<SceneObject> doomed = [];

    // Used as a stack, because a callback may activate something else; this way activation allocates nothing.
    private readonly List<Component> affected = [];
    private int? nextScene;

    public ActiveSet<SceneObject> Roots { get; } = new();

    public int ActiveIndex { get; private set; } = -1;

    public void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        Roots.Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        Roots.Remove(root);
    }

    public void DestroyAtEndOfFrame(SceneObject target) => doomed.Add(target);

    public void LoadAtEndOfFrame(int buildIndex)
    {
        // As unsigned, -1 becomes 4294967295, so one comparison refuses negative indexes too.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)buildIndex, (uint)Application.Current.Settings.Scenes.Count);
        nextScene = buildIndex;
    }

    public void EndFrame()
    {
        // An OnDisable or OnDestroy may doom more objects; they join the list and go in this same
        // pass.
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();

        doomed.Clear();
        if (nextScene is { } buildIndex)
        {
            // Cleared first, so that a scene requested by a callback during the load is kept for
            // the next EndFrame.
            nextScene = null;
            LoadNow(buildIndex);
        }
    }

    public void LoadNow(int buildIndex)
    {
        foreach (SceneObject root in Roots)
        {
            if (!root.IsKeptAcrossScenes)
                root.DestroyNow();
        }

        ActiveIndex = buildIndex;
        SceneObject[] roots = [.. Application.Current.Settings.Scenes[buildIndex].Build()];
        foreach (SceneObject root in roots)
            AddRoot(root);

        ApplyActivity(roots);
    }

    /// <summary>Runs the callbacks that follow from these objects having been switched, moved or added.</summary>
    public void ApplyActivity(params ReadOnlySpan<SceneObject> changed)
    {
        int first = affected.Count;
        foreach (SceneObject target in changed)
            target.SpreadActivity(affected);

        int end = affected.Count;
        ComponentScheduler.SortByExecutionOrder(CollectionsMarshal.AsSpan(affected)[first..]);

        // A nested call works above end and removes its part before it returns, so these indexes
        // hold. The span is not kept for the loops, as such growth may replace the list's array.
        for (int i = first; i < end; i++)
        {
            if (affected[i].Owner.IsActive)
                affected[i].Wake();
            else
                affected[i].StopAllRoutines();
        }

        for (int i = first; i < end; i++)
            affected[i].Refresh();

        affected.RemoveRange(first, end - first);
    }
}
