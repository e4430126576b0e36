/*
 * Gathers one merged set of readings per round, then prints a row for each name and a verdict for
 * each figure. The first round decides which rows there are, so Print needs at least one round,
 * and later rounds must contain the same names.
 */
namespace Hollowgate.Playtest.Bench;

/// <summary>The readings of every round, and the table of their medians and spreads.</summary>
internal sealed class Rounds
{
    private const int NameWidth = 36;

    private readonly List<Readings> rounds = [];

    public void Add(params Readings[] probes)
    {
        var round = new Readings();
        foreach ((string name, double value) in probes.SelectMany(readings => readings))
            round.Add(name, value);
        rounds.Add(round);
    }

    public Samples Of(Func<Readings, double> value) => [.. rounds.Select(value)];

    public void Print(IEnumerable<Figure> figures)
    {
        Console.WriteLine($"\n{"",-NameWidth}{"median",10}{"least",10}{"most",10}{"at most",10}");
        foreach (string name in rounds[0].Keys)
            Console.WriteLine(Row(name, Of(round => round[name])));

        Console.WriteLine();
        foreach (Figure figure in figures)
        {
            Samples values = Of(figure.Value);
            // Only the median is judged: 12 against a limit of 10 gives 12 / 10 - 1, printed as
            // "MISSED by 20%", while exactly 10 holds.
            string verdict = values.Median <= figure.Most ? "holds" : $"MISSED by {values.Median / figure.Most - 1:0%}";
            Console.WriteLine($"{Row(figure.Name, values)}{figure.Most,10}  {verdict}");
        }

        Console.WriteLine();
    }

    private static string Row(string name, Samples values) =>
        $"{name,-NameWidth}{Cell(values.Median)}{Cell(values.Min())}{Cell(values.Max())}";

    /// <summary>
    /// Decimals shrink as values grow: 0.1234 prints as 0.123, 12.3456 as 12.35 and 123.4 as 123.
    /// </summary>
    private static string Cell(double value) => $"{value.ToString(value switch { < 1 => "0.###", < 100 => "0.##", _ => "0" }),10}";
}
