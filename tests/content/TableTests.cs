/*
 * Checks that the game tables refuse damaged data with a message that leads to the fault. Each
 * test passes an edit to LoadDamaged, which applies it to the text of one embedded table, loads
 * the whole set and hands back the exception for its message to be examined.
 */
using System.Text;
using System.Text.RegularExpressions;
using Hollowgate.Content;
using Hollowgate.Content.Tables;

namespace Hollowgate.Tests.ContentTests;

public sealed class TableTests
{
    /// <summary>
    /// Some values would get through plain parsing and need a check of their own: "NaN" is a valid
    /// float, and "3" is accepted by an enum parser.
    /// </summary>
    [Theory]
    [InlineData("soldiers.csv", 3, "id", "2")]
    [InlineData("soldiers.csv", 3, "SoldierType", "Rifle")]
    [InlineData("soldiers.csv", 4, "reloadtime", "0")]
    [InlineData("soldiers.csv", 5, "ammoLimit", "-1")]
    [InlineData("soldiers.csv", 6, "speed", "NaN")]
    [InlineData("zombies.csv", 2, "hp", "0")]
    [InlineData("zombies.csv", 3, "speed", "fast")]
    [InlineData("barrier-levels.csv", 3, "Level", "5")]
    [InlineData("waves.csv", 2, "ZombieType", "Vampire")]
    [InlineData("waves.csv", 2, "ZombieType", "3")]
    [InlineData("waves.csv", 3, "lane", "6")]
    [InlineData("waves.csv", 3, "lane", "0")]
    [InlineData("waves.csv", 3, "count", "0")]
    [InlineData("waves.csv", 30, "wave", "1")]
    public void ABadCellIsNamedByFileLineAndColumn(string file, int line, string column, string value)
    {
        TableException error = LoadDamaged(file, text =>
        {
            string[] lines = text.Split('\n');
            string[] cells = lines[line - 1].Split(',');
            cells[Array.IndexOf(lines[0].Split(','), column)] = value;
            lines[line - 1] = string.Join(',', cells);
            return string.Join('\n', lines);
        });

        Assert.StartsWith($"{file}, line {line}, column \"{column}\"", error.Message);
    }

    /// <summary>
    /// The pattern is anchored to the start of a line, so "2,4," does not hit a row starting
    /// "12,4,". It takes the line break along, which leaves no blank row behind.
    /// </summary>
    [Theory]
    [InlineData("waves.csv", "2,4,", "wave 4 of city 2 is missing")]
    [InlineData("waves.csv", "6,10,", "wave 10 of city 6 is missing")]
    [InlineData("zombies.csv", "13,", "14 rows are needed")]
    public void MissingRowsAreNoticed(string file, string rowStart, string problem) =>
        Assert.Contains(problem, LoadDamaged(file, text => Regex.Replace(text, $"(?m)^{rowStart}.*\n", "")).Message);

    /// <summary>
    /// Only the named table is damaged; the others open as they are, so the exception stems from
    /// this edit.
    /// </summary>
    private static TableException LoadDamaged(string file, Func<string, string> damage) =>
        Assert.Throws<TableException>(() => new GameTables(name => name == file
            ? new MemoryStream(Encoding.UTF8.GetBytes(damage(new StreamReader(Embedded.Open(name)).ReadToEnd())))
            : Embedded.Open(name)));
}
