namespace Hollowgate.Playtest.Campaign;

/// <summary>One kind of player: how it fights, how it shops, and how the campaign must go for it.</summary>
/// <param name="Reflexes">None for a player that only watches.</param>
/// <param name="Choose">Picks the next purchase for a purse, or none.</param>
/// <param name="Target">In words, what <paramref name="MeetsTarget"/> asks of a whole campaign.</param>
internal sealed record Player(
    string Name, Reflexes? Reflexes, Func<int, RandomSource, Offer?> Choose, string Target, Func<CampaignScore, bool> MeetsTarget)
{
    public static readonly Player Skilled = new(
        "skilled", Reflexes.Sharp, (gold, _) => Shopping.Sensibly(gold),
        "win every wave in at most 75 attempts", score => score is { GaveUp: false, Attempts: <= 75 });

    public static readonly Player Casual = new(
        "casual", Reflexes.Relaxed, Shopping.AtRandom,
        "win every wave, lose at least 8 times, and need at most 6 attempts at any wave",
        score => score is { GaveUp: false, Losses: >= 8, MostAttempts: <= 6 });

    public static readonly Player Thrifty = new(
        "thrifty", Reflexes.Sharp, (_, _) => null, "be stopped by wave 6", score => score is { GaveUp: true, WavesWon: < 6 });

    public static readonly Player Idle = new("idle", null, (_, _) => null, "lose the first wave", score => score.WavesWon == 0);

    public static readonly Player[] All = [Skilled, Casual, Thrifty, Idle];
}
