namespace Hollowgate.Engine;

/// <summary>The world beyond the machine: whether it can be reached, and opening a page of it.</summary>
public static class Network
{
    /// <summary>True unless the platform says otherwise.</summary>
    public static bool IsReachable => Services.Find<IReachability>()?.IsReachable ?? true;

    /// <summary>
    /// Opens an http or https address. Anything else is refused, since the platform would as readily run a program.
    /// </summary>
    public static void OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Services.Find<IBrowser>()?.Open(uri);
        else
            Log.Error($"Not a web address: {address}");
    }
}
