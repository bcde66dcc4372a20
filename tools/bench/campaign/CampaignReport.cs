/*
 * Sums up one episode of a bot's campaign as a single line of text: battles fought and lost, the
 * longest run of replays, stars, the spread of times to a first win and the player's level.
 */
using Tools.Play;

namespace Tools.Bench;

/// <summary>Prints a bot's way through the campaign, an episode to a line.</summary>
internal static class CampaignReport
{
    /// <returns>Whether the episode was won to its end.</returns>
    public static bool Report(this TextWriter output, List<MissionAttempt> episode, GameDriver game)
    {
        var (last, battles) = (episode[^1], episode.SelectMany(attempt => attempt.Battles).ToList());
        // DefaultIfEmpty puts one default value in for an episode without a win, so the indexing
        // below has an entry; with four times the median is the third smallest.
        var seconds = episode.Where(attempt => attempt.Won).Select(attempt => attempt.Tries[^1].Seconds).DefaultIfEmpty().Order().ToList();
        var stars = episode.Sum(attempt => game.User.Progress.CompletedMissions.GetValueOrDefault(attempt.Mission.Id)?.StarCount ?? 0);
        output.WriteLine(
            $"      {last.Mission.Difficulty,-6} {last.Mission.EpisodeId}: {battles.Count,2} battles, "
            + $"{battles.Count(battle => !battle.Won),2} lost, "
            + $"at most {episode.Max(attempt => attempt.Replays.Count),2} replays in a row, {stars,2} of {3 * episode.Count,2} stars, "
            + $"first wins take {seconds[0]}-{seconds[^1]} s (median {seconds[seconds.Count / 2]}), level {game.User.Level}"
            + (last.Won ? "" : $"; STUCK at {last.Mission.Id}"));
        return last.Won;
    }
}
