/*
 * Plays the Normal road and the first three Hard missions through the screens, once for each of
 * three seeds, all of which must get through. PlayThrough starts a new game and hands it to a
 * CampaignPlayer, which travels episode by episode.
 */
using App.Data;
using Tools.Play;

namespace Tools.Bench;

/// <summary>By clicks alone and with no cheat, a new player wins every Normal mission and the first Hard ones.</summary>
public sealed class CampaignBenchmark : IBenchmark
{
    private const int HardMissions = 3;

    private static readonly int[] Seeds = [1, 2, 3];

    public string Name => "campaign";

    /// <summary>
    /// Counting plays each seed even after one has failed, so the output covers all three.
    /// </summary>
    public bool Run(TextWriter output) => Seeds.Count(seed => PlayThrough(seed, output)) == Seeds.Length;

    private static bool PlayThrough(int seed, TextWriter output)
    {
        output.WriteLine($"   seed {seed}");
        using var game = Play.Play.NewPlayer(new PlayOptions { Seed = seed });
        var player = new CampaignPlayer(game, new ScreenActions(game));
        var road = game.Data.Road(MissionDifficulties.Normal).Concat(game.Data.Road(MissionDifficulties.Hard).Take(HardMissions));
        // All stops at the first failed episode, and the line on errands is still printed.
        var through = road.ByEpisode().All(episode => output.Report(player.Travel(episode), game));
        output.WriteLine($"      between battles: {player.Errands}");
        return through;
    }
}
