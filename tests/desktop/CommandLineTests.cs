/*
 * Checks that command-line arguments parse into a CommandLine that compares equal by value, with
 * the last data folder winning, and that bad arguments raise a LaunchException.
 */
using Hollowgate.Desktop.Hosting;

namespace Hollowgate.Tests.DesktopTests;

public class CommandLineTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("my saves", "--data-dir", "my saves")]
    [InlineData("a=b", "--data-dir=a=b")]
    [InlineData("last", "--data-dir", "first", "--data-dir", "last")]
    public void ReadsTheDataFolder(string? folder, params string[] arguments) =>
        Assert.Equal(new CommandLine(folder), CommandLine.Parse(arguments));

    /// <summary>
    /// The first string must occur in the message, so the user sees which argument was wrong. An
    /// option after --data-dir is not accepted as its folder.
    /// </summary>
    [Theory]
    [InlineData("'--fullscreen'", "--fullscreen")]
    [InlineData("'stray'", "--version", "stray")]
    [InlineData("'--help=yes'", "--help=yes")]
    [InlineData("folder", "--data-dir")]
    [InlineData("folder", "--data-dir=")]
    [InlineData("folder", "--data-dir", "--help")]
    public void SaysWhatIsWrong(string mention, params string[] arguments) =>
        Assert.Contains(mention, Assert.Throws<LaunchException>(() => CommandLine.Parse(arguments)).Message);
}
