namespace Hollowgate.Playtest.Campaign;

/// <summary>How one wave went. The figures of the fight are those of its last attempt.</summary>
internal sealed class WaveReport(int city, int wave)
{
    public bool IsWon { get; set; }

    public int Attempts { get; set; }

    public float Seconds { get; set; }

    /// <summary>The most zombies that were alive at once.</summary>
    public int Crowd { get; set; }

    public float BarrierShare { get; set; }

    public int Gold { get; set; }

    /// <summary>What was bought for it, before the first attempt and between attempts.</summary>
    public List<string> Purchases { get; } = [];

    public override string ToString()
    {
        IEnumerable<string> bought = Purchases.CountBy(name => name)
            .Select(item => item.Value > 1 ? $"{item.Key} x{item.Value}" : item.Key);
        return $"city {city} wave {wave,2}  {(IsWon ? "won " : "LOST")} attempt {Attempts}  {Seconds,3:F0} s  crowd {Crowd,3}  "
            + $"barrier {MathF.Ceiling(BarrierShare * 100),3}%  gold {Gold,4}  "
            + $"bought {string.Join(", ", bought.DefaultIfEmpty("nothing"))}";
    }
}
