namespace Hollowgate.Engine;

/// <summary>Listeners of one occurrence, such as a click. Those bound in the scene are kept apart from those added at run time.</summary>
[CopiedByValue]
public sealed class Hook
{
    private Action? added;

    /// <summary>The scene's listeners. They are copied with a template and called first.</summary>
    public List<Action> Bound { get; } = [];

    public void Bind(Action listener) => Bound.Add(listener);

    public void AddListener(Action listener) => added += listener;

    public void RemoveListener(Action listener) => added -= listener;

    /// <summary>Removes the listeners added at run time; the bound ones stay.</summary>
    public void RemoveAddedListeners() => added = null;

    public void Invoke()
    {
        Action? addedBefore = added;
        for (int i = 0; i < Bound.Count; i++)
            Bound[i]();

        addedBefore?.Invoke();
    }
}
