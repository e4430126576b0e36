namespace Hollowgate.Playtest.Campaign;

/// <summary>How a campaign has gone so far.</summary>
/// <param name="MostAttempts">At any one wave.</param>
internal readonly record struct CampaignScore(int WavesWon, int Attempts, int MostAttempts, bool GaveUp)
{
    public int Losses => Attempts - WavesWon;

    public CampaignScore With(WaveReport wave) =>
        new(WavesWon + (wave.IsWon ? 1 : 0), Attempts + wave.Attempts, Math.Max(MostAttempts, wave.Attempts), GaveUp: !wave.IsWon);
}
