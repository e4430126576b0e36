namespace Hollowgate.Content.Tables;

/// <summary>A mistake in a table, with the file, line and column to look at.</summary>
public sealed class TableException(string file, int line, string column, string problem)
    : Exception($"{file}, line {line}, column \"{column}\": {problem}");
