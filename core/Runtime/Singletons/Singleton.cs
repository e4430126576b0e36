using System.Reflection;

namespace Lumora.Core.Runtime.Singleton;

/// <summary>
/// The base of a manager that exists once and is reached through <see cref="Instance"/>. When a copy wakes, this settles
/// which one survives; a <see cref="SingletonAttribute"/> on the class can keep it across scene loads.
/// </summary>
/// <typeparam name="T">The manager's own class.</typeparam>
public abstract class Singleton<T> : Component where T : Component
{
    private static readonly AppLocal<T?> _instance = new();

    /// <summary>
    /// The adopted manager. It is null before the first one wakes and stays on as a destroyed handle after its scene
    /// has gone: code that can run at such times asks <see cref="IsPresent"/> first.
    /// </summary>
    public static T Instance => _instance.Value!;

    public static bool IsPresent => _instance.Value is { IsDestroyed: false };

    /// <summary>The one-time set-up of the surviving copy, run before it is enabled.</summary>
    public abstract void Init();

    protected sealed override void OnWake()
    {
        var hasRivals = Scenes.FindAll<T>().Count > 1;
        GetInstance();
        if (hasRivals && !ReferenceEquals(Instance, this))
            Owner.Destroy();
        else
            Init();
    }

    private static void GetInstance()
    {
        if (IsPresent)
            return;

        var attribute = typeof(T).GetCustomAttribute<SingletonAttribute>(inherit: true);
        var live = Scenes.FindAll<T>();
        if (live.Count == 0)
        {
            _instance.Value = CopyStoredTemplate(attribute);
            return;
        }

        _instance.Value = live[0];
        if (live.Count > 1)
        {
            Log.Warning($"There is more than one instance of Singleton of type \"{typeof(T).FullName}\". "
                + "Keeping the first. Destroying the others.");
            foreach (var other in live.Skip(1))
                other.Owner.DestroyNow();
        }

        if (attribute is { IsDontDestroy: true })
            Instance.Owner.KeepAcrossScenes();
    }

    private static T? CopyStoredTemplate(SingletonAttribute? attribute)
    {
        var fullName = typeof(T).FullName!;
        if (attribute == null)
            return Fail($"{fullName}class does not have SingletonAttribute ! Please add SingletonAttribute for {fullName}");
        if (string.IsNullOrEmpty(attribute.Name))
            return Fail($"Cannot find prefab of {fullName}");
        if (Resources.Load<SceneObject>(attribute.Name) is not { } template)
            return Fail($"Cannot find prefab of {fullName}! Put prefab of{fullName} into Resources folder");

        // The copy wakes as it is made, and so adopts itself and runs its own Init.
        var copy = template.Copy();
        copy.Name = fullName;
        return copy.Get<T>();

        static T? Fail(string message)
        {
            Log.Error(message);
            return null;
        }
    }
}
