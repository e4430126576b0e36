namespace Orvane;

/// <summary>Short texts for amounts of gold: 999, 1.5K, 2.25M.</summary>
public static class FormatNumber
{
    /// <summary>Stands in for the price of a level that does not exist.</summary>
    public const string NoFurtherLevel = "MAX";

    private const int Step = 1000;

    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Qa", "Qi"];

    public static string FormatNumberInt(long number)
    {
        double value = number;
        int steps = 0;
        for (; value >= Step && steps < Suffixes.Length - 1; steps++)
            value /= Step;

        return $"{value:0.##}{Suffixes[steps]}";
    }
}
