namespace Hollowgate.Playtest.Bench;

/// <summary>Many measurements of one thing.</summary>
internal sealed class Samples : List<double>
{
    public double Median => Percentile(50);

    /// <summary>The least value that this share of the samples does not exceed.</summary>
    public double Percentile(int percent) => this.Order().ElementAt((Count * percent + 99) / 100 - 1);
}
