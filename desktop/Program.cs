using System.Reflection;
using Hollowgate.Content;
using Hollowgate.Content.Interface;
using Hollowgate.Desktop.Hosting;

namespace Hollowgate.Desktop;

/// <summary>The executable's entry point.</summary>
internal static class Program
{
    private const string Name = "Hollowgate";

    private static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    private static int Main(string[] arguments)
    {
        try
        {
            CommandLine commandLine = CommandLine.Parse(arguments);
            if (!commandLine.WantsHelp && !commandLine.WantsVersion)
                return Play(commandLine.DataFolder ?? UsualDataFolder());

            // Whoever asked must hear of an answer that went nowhere, as into a full disk.
            StandardStream.Output.WriteLine(commandLine.WantsHelp ? CommandLine.Help : $"{Name} {Version}");
            return StandardStream.Output.EverythingGotOut ? ExitCode.Success : ExitCode.Failure;
        }
        catch (Exception refusal) when (refusal is LaunchException or DataFolderException)
        {
            StandardStream.Error.WriteLine(refusal.Message);
            return ExitCode.Failure;
        }
    }

    private static string UsualDataFolder()
    {
        string parent = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return parent.Length > 0
            ? Path.Combine(parent, Name)
            : throw new LaunchException($"{Name} cannot find your application data folder; name a folder with --data-dir.");
    }

    private static int Play(string dataFolder)
    {
        using var signals = new QuitSignals();
        using Application application = GameSetup.CreateApplication(new ApplicationSettings
        {
            DataFolder = dataFolder,
            Seed = Random.Shared.Next(),
            Clock = TimeProvider.System,
            Console = StandardStream.Error,
        });
        using var window = new GameWindow();
        using var loop = new GameLoop(application, window);
        bool crashed = false;
        try
        {
            loop.Run(signals, Artwork.WindowIcon);
        }
        catch (Exception crash)
        {
            Errors.Report(crash);
            crashed = true;
        }
        finally
        {
            // The game saves here, after a crash too, and a signal must not cut that short.
            signals.Answer();
            application.Quit();
        }

        // A last save that could not be written has been reported; whoever started the game must hear of it too.
        return crashed || !application.IsSaved ? ExitCode.Failure : ExitCode.Success;
    }
}
