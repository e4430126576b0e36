using Hollowgate.Desktop.Hosting;

namespace Hollowgate.Desktop;

/// <summary>The executable's entry point.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        CommandLine.Parse(arguments);
        return ExitCode.Success;
    }
}
