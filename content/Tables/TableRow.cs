/*
 * Splits a CSV file into rows and gives checked access to their cells by heading. ReadAll makes
 * the rows, and each keeps its file, its line for error messages and its index, counted from 0,
 * for the position checks. The reading methods build on one another: Text finds the cell, Number
 * parses it, and Positive, Between and Position narrow the number further, while Kind does the
 * same for enums. Whatever fails is thrown as the TableException that Problem creates.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace Hollowgate.Content.Tables;

/// <summary>One line of a table. Each way of reading a cell also checks it.</summary>
internal sealed class TableRow(string file, int line, int index, Dictionary<string, string> cells)
{
    /// <summary>Reads a CSV file with a header line and at least one row.</summary>
    public static List<TableRow> ReadAll(string file, Stream stream)
    {
        using SepReader reader = Sep.New(',').Reader(o => o with { Unescape = true, DisableColCountCheck = true }).From(stream);
        IReadOnlyList<string> columns = reader.Header.ColNames;
        List<TableRow> rows = [];
        foreach (SepReader.Row row in reader)
        {
            // Blank lines take no index, so they do not shift the positions of later rows, yet the
            // reported line numbers still count them.
            if (row.Span.IsWhiteSpace())
                continue;

            // The reader's own check of the cell count is switched off above, so that a mismatch
            // can be reported as a TableException.
            if (row.ColCount != columns.Count)
            {
                // A row of 3 cells under 5 headings names the fourth heading, the first without a
                // cell. A row that is too long names the last one.
                string column = columns[Math.Min(row.ColCount, columns.Count - 1)];
                throw new TableException(file, row.LineNumberFrom, column, $"{row.ColCount} cells under {columns.Count} headings");
            }

            Dictionary<string, string> cells = [];
            for (int i = 0; i < columns.Count; i++)
                cells[columns[i]] = row[i].ToString().Trim();

            rows.Add(new TableRow(file, row.LineNumberFrom, rows.Count, cells));
        }

        return rows.Count > 0 ? rows : throw new TableException(file, 1, columns.ElementAtOrDefault(0) ?? "", "the table has no rows");
    }

    /// <summary>
    /// Only creates the exception; the caller throws it, which lets the checks stay single
    /// expressions.
    /// </summary>
    public TableException Problem(string column, string problem) => new(file, line, column, problem);

    /// <summary>
    /// A missing column comes to light when a cell of it is first asked for. An empty cell is
    /// returned as it is.
    /// </summary>
    public string Text(string column) => cells.GetValueOrDefault(column) ?? throw Problem(column, "there is no such column");

    /// <summary>A number that is not negative.</summary>
    public T Number<T>(string column)
        where T : INumber<T>
    {
        // The invariant culture keeps the decimal point the same on every machine. The finite
        // check is for floats, where "Infinity" parses without complaint.
        if (!T.TryParse(Text(column), CultureInfo.InvariantCulture, out T? number) || !T.IsFinite(number))
            throw Problem(column, $"\"{Text(column)}\" is not a {(typeof(T) == typeof(int) ? "whole " : "")}number");

        return number >= T.Zero ? number : throw Problem(column, $"{number} is negative");
    }

    public T Positive<T>(string column)
        where T : INumber<T> =>
        Number<T>(column) is var number && number > T.Zero ? number : throw Problem(column, "must be above 0");

    /// <summary>
    /// Both ends are allowed. Number has already refused anything negative.
    /// </summary>
    public int Between(string column, int first, int last) =>
        Number<int>(column) is var number && number >= first && number <= last
            ? number
            : throw Problem(column, $"{number} is not between {first} and {last}");

    /// <summary>
    /// IsDefined compares a string with the names exactly, case included. That keeps out numeric
    /// text such as "0", which Enum.Parse alone would accept.
    /// </summary>
    public T Kind<T>(string column)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), Text(column)) ? Enum.Parse<T>(Text(column)) : throw Problem(column, $"unknown kind \"{Text(column)}\"");

    /// <summary>A number that repeats the row's position, by which the game finds it.</summary>
    public int Position(string column) =>
        Number<int>(column) == index ? index : throw Problem(column, $"row out of order: {index} belongs here");

    /// <summary>A kind that repeats the row's position.</summary>
    public T KindAtPosition<T>(string column)
        where T : struct, Enum =>
        Array.IndexOf(Enum.GetValues<T>(), Kind<T>(column)) == index ? Kind<T>(column) : throw Problem(column, "row out of order");
}
