using System.Reflection;

namespace Lumora.Core.Runtime.Utils;

/// <summary>Finds types by name and reaches the members of singletons by name, for tools and debug menus.</summary>
public static class ReflectionUtils
{
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    // These caches describe the process's loaded code, not a run of the game, so every application shares them.
    public static List<string> AssemblyNames { get; } = [];

    public static Dictionary<string, Type> TypeCache { get; } = [];

    public static Dictionary<Assembly, List<string?>> NameSpaceCache { get; } = [];

    /// <summary>The assemblies searched. Left missing or empty, it is filled again by the next search.</summary>
    public static Assembly[]? Assemblies { get; set; } = GetAllAssemblies();

    public static Assembly[] GetAllAssemblies() => AppDomain.CurrentDomain.GetAssemblies();

    public static void PrintManifestResources()
    {
        foreach (var name in typeof(ReflectionUtils).Assembly.GetManifestResourceNames())
            Log.Info(name);
    }

    /// <summary>Finds a type by its full name, or by its name within the namespace that its assembly is named after.</summary>
    public static Type? GetTypeByQualifiedName(string name)
    {
        try
        {
            if (TypeCache.TryGetValue(name, out var cached))
                return cached;

            AssemblyNames.AddRange([.. SearchedAssemblies().Select(assembly => assembly.FullName!).Except(AssemblyNames)]);
            var type = AssemblyNames.Select(assembly => $"{name},{assembly}")
                .Concat(AssemblyNames.Select(assembly => $"{assembly.Split(',')[0]}.{name},{assembly}"))
                .Select(Type.GetType)
                .FirstOrDefault(found => found != null);
            if (type != null)
                TypeCache.Add(name, type);
            return type;
        }
        catch (Exception error)
        {
            Log.Error($"ReflectionUtils - Get Type by Qualified Name : Can't find the type - {name} - with the exception.{error}");
            return null;
        }
    }

    /// <summary>The assembly-qualified name of the first type in which both texts occur, or the empty text.</summary>
    public static string GetQualifiedName(string name, string @namespace = "") =>
        FirstMatch(name, @namespace)?.AssemblyQualifiedName ?? "";

    /// <summary>The first type in whose assembly-qualified name both texts occur: "Time" may well find a Timer.</summary>
    public static Type? GetType(string name, string @namespace = "")
    {
        var type = FirstMatch(name, @namespace);
        if (type != null)
            TypeCache.TryAdd(type.AssemblyQualifiedName!, type);
        return type;
    }

    public static List<string?> GetNameSpaces(Assembly assembly)
    {
        if (!NameSpaceCache.TryGetValue(assembly, out var names))
            NameSpaceCache[assembly] = names = [.. TypesOf(assembly).Select(type => type.Namespace).Distinct()];
        return names;
    }

    public static object? GetSingletonInstance(
        Type? type, string singletonName, bool singletonIsProperty, BindingFlags flags = PublicStatic) =>
        singletonIsProperty
            ? type?.GetProperty(singletonName, flags)?.GetValue(null)
            : type?.GetField(singletonName, flags)?.GetValue(null);

    public static object? GetSingletonProperty(
        Type? type, string singletonName, string propertyName,
        bool singletonIsProperty = true, BindingFlags singletonFlags = PublicStatic) =>
        GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags) is { } instance
            ? type?.GetProperty(propertyName)?.GetValue(instance)
            : null;

    public static object? GetSingletonField(
        Type? type, string singletonName, string fieldName,
        bool singletonIsProperty = true, BindingFlags singletonFlags = PublicStatic) =>
        GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags) is { } instance
            ? type?.GetField(fieldName)?.GetValue(instance)
            : null;

    /// <returns>False when there is no instance or no such property.</returns>
    public static bool SetSingletonProperty(
        Type? type, string singletonName, string propertyName, object? value,
        bool singletonIsProperty = true, BindingFlags singletonFlags = PublicStatic)
    {
        var instance = GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags);
        if (instance == null || type?.GetProperty(propertyName) is not { } property)
            return false;

        property.SetValue(instance, value);
        return true;
    }

    /// <returns>False when there is no instance or no such field.</returns>
    public static bool SetSingletonField(
        Type? type, string singletonName, string fieldName, object? value,
        bool singletonIsProperty = true, BindingFlags singletonFlags = PublicStatic)
    {
        var instance = GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags);
        if (instance == null || type?.GetField(fieldName) is not { } field)
            return false;

        field.SetValue(instance, value);
        return true;
    }

    private static Assembly[] SearchedAssemblies() =>
        Assemblies is { Length: > 0 } known ? known : Assemblies = GetAllAssemblies();

    private static Type? FirstMatch(string name, string @namespace) =>
        SearchedAssemblies().SelectMany(TypesOf).FirstOrDefault(type =>
            type.AssemblyQualifiedName is { Length: > 0 } qualified && qualified.Contains(name) && qualified.Contains(@namespace));

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // One type with a missing dependency must not hide all the others.
            return partly.Types.OfType<Type>();
        }
    }
}
