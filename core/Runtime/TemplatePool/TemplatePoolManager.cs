namespace Lumora.Core.Runtime.Pool;

/// <summary>
/// Owns the pools of its scene, keyed by their template's instance id or a custom id. Asking for a pool that does not
/// exist always creates it, with a warm copy: the <c>createIfNotExists</c> arguments make no difference.
/// </summary>
public class TemplatePoolManager : Component
{
    private const int DefaultPreloadCount = 5;

    private static readonly AppLocal<TemplatePoolManager?> instance = new();

    /// <summary>Pools to set up when the manager wakes.</summary>
    public List<TemplatePool> predefinedPools = [];

    /// <summary>The manager that woke in this scene; after the scene has gone, a destroyed handle.</summary>
    public static TemplatePoolManager? Instance
    {
        get => instance.Value;
        set => instance.Value = value;
    }

    public static bool IsPresent => Instance is { IsDestroyed: false };

    [NotCopied]
    public Dictionary<int, TemplatePool> Pools { get; } = [];

    /// <summary>Creates the template's pool; one that exists is given back as it is.</summary>
    public static TemplatePool? CreatePool(SceneObject? template, bool warmOnLoad, int preloadCount, int capacity) =>
        Create(customId: null, template, warmOnLoad, preloadCount, capacity);

    public static TemplatePool? CreatePool(int id, SceneObject? template, bool warmOnLoad, int preloadCount, int capacity) =>
        Create(id, template, warmOnLoad, preloadCount, capacity);

    public static TemplatePool? CreatePoolC<T>(T? component, bool warmOnLoad, int preloadCount, int capacity)
        where T : Component =>
        component is { IsDestroyed: false } ? CreatePool(component.Owner, warmOnLoad, preloadCount, capacity) : null;

    /// <summary>The pool is made warm whatever <paramref name="warmOnLoad"/> says.</summary>
    public static void CreatPoolIfNotExisted(SceneObject? template, bool warmOnLoad, int preloadCount, int capacity)
    {
        if (template is { IsDestroyed: false })
            CreatePool(template, warmOnLoad: true, preloadCount, capacity);
    }

    /// <summary>The template's pool; a new one starts with five idle copies.</summary>
    public static TemplatePool? GetPool(SceneObject? template, bool createIfNotExists = true) =>
        GetPool(template, DefaultPreloadCount, createIfNotExists);

    /// <summary>The pool of the component's object; a new one starts empty.</summary>
    public static TemplatePool? GetPool(Component? component, bool createIfNotExists = true) =>
        GetPool(component?.Owner, preloadCount: 0, createIfNotExists);

    public static TemplatePool? GetPool(SceneObject? template, int preloadCount, bool createIfNotExists = true)
    {
        if (template is { IsDestroyed: false })
            return CreatePool(template, warmOnLoad: true, preloadCount, capacity: 0);

        Log.Error("Trying to get pool for null object");
        return null;
    }

    /// <summary>The pool under a custom id. The template is needed only when there is none yet.</summary>
    public static TemplatePool? GetPool(int id, SceneObject? template, bool createIfNotExists = true) =>
        IsPresent && Instance!.Pools.TryGetValue(id, out var pool)
            ? pool
            : CreatePool(id, template, warmOnLoad: true, preloadCount: 0, capacity: 0);

    /// <summary>Destroys the pool's idle copies and forgets it. Copies in use and the warm copy stay.</summary>
    public static void DestroyPool(TemplatePool pool)
    {
        pool.ClearCache();
        Instance?.Pools.Remove(pool.ID);
    }

    /// <summary>A routine that empties the pools one after another, a copy each frame. They stay registered.</summary>
    public static IEnumerator<Wait?> CoDestroyPoolSlowly()
    {
        if (Instance is not { IsDestroyed: false } manager)
            yield break;

        // A snapshot, since pools may be created while this waits.
        foreach (var pool in manager.Pools.Values.ToArray())
            yield return manager.StartRoutine(pool.CoClearCache());
    }

    protected override void OnWake()
    {
        if (IsPresent)
            Log.Error("You cannot have more than one instance of TemplatePoolManager in the scene!");
        else
            Instance = this;

        // A second manager hands its pools to the first.
        foreach (var pool in predefinedPools)
        {
            if (pool.Init(Instance!.Transform) && !Instance.Pools.TryAdd(pool.ID, pool))
            {
                Log.Error("TemplatePoolManager has a several pools with the same ID. "
                    + "Please make sure that all your pools have unique IDs");
            }
        }

        predefinedPools.Clear();
    }

    private static TemplatePool? Create(int? customId, SceneObject? template, bool warmOnLoad, int preloadCount, int capacity)
    {
        if (template is not { IsDestroyed: false })
        {
            Log.Error("Creating pool with null object");
            return null;
        }

        if (Instance is not { IsDestroyed: false } manager)
        {
            Log.Error($"There is no TemplatePoolManager in the scene to keep a pool of {template.Name}");
            return null;
        }

        var key = customId ?? template.InstanceId;
        if (manager.Pools.TryGetValue(key, out var pool))
            return pool;

        return manager.Pools[key] = customId.HasValue
            ? new TemplatePool(key, template, manager.Transform, warmOnLoad, preloadCount, capacity)
            : new TemplatePool(template, manager.Transform, warmOnLoad, preloadCount, capacity);
    }
}
