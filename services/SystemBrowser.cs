using System.ComponentModel;
using System.Diagnostics;

namespace Hollowgate.StandIns;

/// <summary>Opens web pages in whatever the operating system uses for them.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Error($"No browser could be started: {e.Message}");
        }
    }
}
