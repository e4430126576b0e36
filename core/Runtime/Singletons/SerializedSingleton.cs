namespace Lumora.Core.Runtime.Singleton;

/// <summary>
/// The base of managers whose settings include dictionaries. The engine copies dictionaries like any other
/// collection, so this adds nothing to <see cref="Singleton{T}"/>.
/// </summary>
public abstract class SerializedSingleton<T> : Singleton<T> where T : Component;
