/*
 * Plays wave after wave through one Playthrough, folding each report into a score until enough
 * waves are won or the player gives up on one. A whole campaign is then held to the player's
 * target; a single city is not, so there even a lost wave leaves the outcome to the error count.
 * Progress lines come first and a JSON summary last.
 */
using System.Text.Json;

namespace Hollowgate.Playtest.Campaign;

/// <summary>Plays the campaign from a fresh profile, and fails if it does not go as it should for the player.</summary>
internal static class CampaignCommand
{
    public static readonly Command Definition = new(
        "campaign",
        $"[--player {string.Join('|', Player.All.Select(player => player.Name))}] [--seed N] [--city N]",
        "Plays the whole campaign and checks the player's target, or with --city only reports on that city.",
        Run);

    private static bool Run(Options options)
    {
        string name = options.Text("player", Player.Skilled.Name);
        Player player = Array.Find(Player.All, known => known.Name == name)
            ?? throw new UsageException($"There is no player '{name}'.");
        int seed = options.Number("seed", 1);
        int onlyCity = options.Number("city", 0, least: 1);
        bool isWhole = onlyCity == 0;

        using var run = new GameRun(seed, isWhole ? null : () => Preferences.SetInt(PlayerPrefKey.CITY, onlyCity));
        var playthrough = new Playthrough(run, player, seed);
        // Playthrough's constructor has waited for the game to load by now, which is why the city
        // count is read only here.
        int waves = PlayerProfiles.WavesPerCity * (isWhole ? GameManager.Instance.waveData.LastCity ?? 0 : 1);

        CampaignScore score = default;
        // A wave won at the third attempt adds 1 to the waves, 3 to the attempts and so 2 to the
        // losses.
        while (score.WavesWon < waves && !score.GaveUp)
            score = score.With(PlayAndPrint());

        // A finished campaign must leave a game that can still be played.
        bool goesOn = !isWhole || score.GaveUp || PlayAndPrint().IsWon;
        // Giving up can be what the target asks, as for the thrifty player. The extra wave played
        // just before is not in the score.
        bool meetsTarget = !isWhole || player.MeetsTarget(score);
        if (!goesOn)
            Console.Error.WriteLine("The city after the last could not be played.");
        if (!meetsTarget)
            Console.Error.WriteLine($"Target missed: the {player.Name} player must {player.Target}.");

        // Counted after the extra wave, so errors reported during it fail the run too.
        int errors = run.ReportedErrors.Count;
        Console.WriteLine(JsonSerializer.Serialize(
            new { wavesWon = score.WavesWon, attempts = score.Attempts, mostAttempts = score.MostAttempts, errors }));
        return goesOn && meetsTarget && errors == 0;

        WaveReport PlayAndPrint()
        {
            WaveReport report = playthrough.PlayWave();
            Console.WriteLine(report);
            return report;
        }
    }
}
