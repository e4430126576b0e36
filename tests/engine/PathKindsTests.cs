/*
 * Checks how PathKinds tells files, folders, pipes and other things apart, and how DataFiles.Unfit
 * uses that kind to turn down a file that is too large. The tests build real entries in a
 * temporary folder, partly with NotAFile, and ask about them directly and through symbolic links.
 */
namespace Hollowgate.Tests.EngineTests;

public sealed class PathKindsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so cases can reuse the same names without
    /// meeting each other's entries.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("hollowgate-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(NotAFile.Kind.Pipe, PathKind.Pipe)]
    [InlineData(NotAFile.Kind.Socket, PathKind.Other)]
    [InlineData(NotAFile.Kind.Device, PathKind.Other)]
    [InlineData(NotAFile.Kind.Folder, PathKind.Directory)]
    public void WhatStandsWhereAFileBelongsIsToldApartFromAFile(NotAFile.Kind standIn, PathKind kind)
    {
        string path = In("standing");
        using IDisposable? _ = NotAFile.Make(standIn, path);
        File.CreateSymbolicLink(In("link"), path);

        // A link is judged by what it leads to, so both answers must be the same kind.
        Assert.Equal((kind, kind), (PathKinds.Of(path), PathKinds.Of(In("link"))));
    }

    [Fact]
    public void AFileIsOneThroughALinkTooAndNothingIsMissing()
    {
        File.WriteAllText(In("file"), "");
        File.CreateSymbolicLink(In("link"), In("file"));
        // A link can be made to a path that does not exist; it counts as missing, just like a name
        // with no entry.
        File.CreateSymbolicLink(In("dangling"), In("nothing"));

        Assert.Equal(
            [PathKind.RegularFile, PathKind.RegularFile, PathKind.Missing, PathKind.Missing],
            new[] { "file", "link", "dangling", "nothing" }.Select(name => PathKinds.Of(In(name))));
    }

    [Fact]
    public void AFileLargerThanTheGameWritesIsUnfitToReadAlsoThroughALink()
    {
        NotAFile.Make(NotAFile.Kind.Huge, In("huge"));
        File.WriteAllText(In("small"), "{}");
        File.CreateSymbolicLink(In("huge link"), In("huge"));
        File.CreateSymbolicLink(In("small link"), In("small"));

        // Unfit gives null for a file that may be read and a problem otherwise. The link to the
        // huge file must be judged by its target's size.
        bool IsUnfit(string name) => DataFiles.Unfit(In(name), PathKinds.Of(In(name))) is not null;
        Assert.Equal([true, true, false, false], new[] { "huge", "huge link", "small", "small link" }.Select(IsUnfit));
    }

    private string In(string name) => Path.Combine(folder, name);
}
