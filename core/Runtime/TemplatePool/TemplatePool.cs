namespace Lumora.Core.Runtime.Pool;

/// <summary>
/// The idle copies of one template, handed out last in, first out. Copies in use are known only to their users.
/// </summary>
[CopiedByValue]
public class TemplatePool
{
    private const string WarmCopySuffix = "_SceneSource";

    /// <summary>The template; once the pool is warm, its own inactive copy of it.</summary>
    public SceneObject? sourcePrefab;

    /// <summary>The most idle copies kept; 0 or less keeps all.</summary>
    public int Capacity;

    public int PreloadCount;
    public PoolItemNotificationType NotificationType;

    /// <summary>Clone from an inactive copy of the template, so that a clone does not wake before it is placed.</summary>
    public bool WarmOnLoad = true;

    /// <summary>Move returned copies under the pool's root.</summary>
    public bool ParentOnCache;

    public bool useCustomID;
    public int customID = -1;

    private readonly Stack<SceneObject> cache = new();
    private readonly HashSet<SceneObject> idle = [];
    private Transform? parentTransform;

    /// <summary>A pool to be described field by field on the manager, which then runs its <see cref="Init"/>.</summary>
    public TemplatePool() { }

    public TemplatePool(SceneObject? template, Transform? root, bool warmOnLoad, int preloadCount, int capacity)
    {
        (sourcePrefab, WarmOnLoad, PreloadCount, Capacity) = (template, warmOnLoad, preloadCount, capacity);
        Init(root);
    }

    public TemplatePool(int id, SceneObject? template, Transform? root, bool warmOnLoad, int preloadCount, int capacity)
    {
        (useCustomID, customID) = (true, id);
        (sourcePrefab, WarmOnLoad, PreloadCount, Capacity) = (template, warmOnLoad, preloadCount, capacity);
        Init(root);
    }

    /// <summary>The pool's key in the manager: the custom id, or the instance id of the template it was given.</summary>
    public int ID { get; set; }

    public bool IsValid { get; set; }

    public string Name => sourcePrefab?.Name ?? "";

    /// <summary>The number of idle copies.</summary>
    public int Cached => cache.Count;

    public IReadOnlyCollection<SceneObject> IdleCopies => cache;

    /// <summary>Makes the warm copy and the preloaded copies; false when there is no template.</summary>
    public bool Init(Transform? rootTransform)
    {
        if (sourcePrefab is not { IsDestroyed: false } template)
        {
            Log.Error("Creating pool with null prefab!");
            return IsValid = false;
        }

        cache.Clear();
        idle.Clear();
        int preloadRoom = Math.Max(PreloadCount, 0);
        cache.EnsureCapacity(preloadRoom);
        idle.EnsureCapacity(preloadRoom);
        parentTransform = rootTransform;
        ID = useCustomID ? customID : template.InstanceId;

        if (WarmOnLoad)
        {
            sourcePrefab = MakeClone(Vector3.Zero, Quaternion.Identity, rootTransform);
            sourcePrefab.Name = template.Name + WarmCopySuffix;
            sourcePrefab.SetActive(false);
        }

        Preload(PreloadCount);
        return IsValid = true;
    }

    /// <summary>Adds this many idle copies.</summary>
    public void Preload(int count)
    {
        for (var i = 0; i < count; i++)
            FastDestroy(MakeClone(Vector3.Zero, Quaternion.Identity, null));
    }

    /// <summary>
    /// Takes an idle copy, or clones one. The pose is local; without a parent, a reused copy stays under the one it has.
    /// </summary>
    public SceneObject FastInstantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        while (cache.Count > 0)
        {
            var copy = Pop();
            if (copy.IsDestroyed)
            {
                Log.Warning($"The pool with the {Name} prefab contains null entry. Don't destroy cached items manually!");
                continue;
            }

            copy.Transform.LocalPosition = position;
            copy.Transform.LocalRotation = rotation;
            if (parent != null)
                copy.Transform.SetParent(parent, keepWorldPose: false);
            copy.SetActive(true);
            Notify(copy, nameof(ITemplatePoolItem.OnFastInstantiate), static item => item.OnFastInstantiate());
            return copy;
        }

        var clone = MakeClone(position, rotation, parent);
        if (WarmOnLoad)
            clone.SetActive(true);
        return clone;
    }

    public SceneObject FastInstantiate(Transform? parent = null) => FastInstantiate(Vector3.Zero, Quaternion.Identity, parent);

    public T? FastInstantiate<T>(Vector3 position, Quaternion rotation, Transform? parent = null) where T : class =>
        FastInstantiate(position, rotation, parent).Get<T>();

    public T? FastInstantiate<T>(Transform? parent = null) where T : class => FastInstantiate(parent).Get<T>();

    /// <summary>Deactivates a copy and keeps it for reuse. Returning one that is idle already does nothing.</summary>
    public void FastDestroy(SceneObject? copy)
    {
        if (copy is not { IsDestroyed: false })
        {
            Log.Warning("Attempt to destroy a null object");
            return;
        }

        if (idle.Contains(copy))
            return;

        if (Capacity > 0 && Cached >= Capacity)
        {
            copy.Destroy();
            return;
        }

        cache.Push(copy);
        idle.Add(copy);
        if (ParentOnCache)
            copy.Transform.SetParent(parentTransform, keepWorldPose: false);
        Notify(copy, nameof(ITemplatePoolItem.OnFastDestroy), static item => item.OnFastDestroy());
        copy.SetActive(false);
    }

    public void FastDestroy<T>(T? component) where T : Component => FastDestroy(component?.Owner);

    public void ClearCache()
    {
        while (cache.Count > 0)
            Pop().DestroyNow();
    }

    /// <summary>A routine that destroys one idle copy at the end of each frame until none is left.</summary>
    public IEnumerator<Wait?> CoClearCache()
    {
        while (cache.Count > 0)
        {
            yield return Wait.EndOfFrame;

            // The last copy may have been taken during the wait.
            if (cache.Count > 0)
                Pop().Destroy();
        }
    }

    private SceneObject Pop()
    {
        var copy = cache.Pop();
        idle.Remove(copy);
        return copy;
    }

    private SceneObject MakeClone(Vector3 position, Quaternion rotation, Transform? parent) =>
        sourcePrefab!.Copy(position, rotation, parent);

    private void Notify(SceneObject copy, string message, Action<ITemplatePoolItem> call)
    {
        switch (NotificationType)
        {
            case PoolItemNotificationType.Interface:
                for (var i = 0; i < copy.Components.Count; i++)
                {
                    if (copy.Components[i] is ITemplatePoolItem item)
                        call(item);
                }

                break;
            case PoolItemNotificationType.SendMessage:
                copy.SendMessage(message);
                break;
            case PoolItemNotificationType.BroadcastMessage:
                copy.BroadcastMessage(message);
                break;
        }
    }
}
