namespace Lumora.Core.Runtime.Utils;

/// <summary>A component base that names the class deriving from it and adds nothing else.</summary>
public class AutoReferencer<T> : Component;
