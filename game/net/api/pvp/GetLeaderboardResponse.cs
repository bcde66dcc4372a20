/*
 * Reads each entry of "records" into a Record and sorts them at construction, so callers need not
 * rely on the order in the reply.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>A leaderboard, most trophies first.</summary>
public sealed class GetLeaderboardResponse(JObject detail) : ActionResponse
{
    /// <summary>
    /// The sort is stable: players with equal trophies keep the order in which they were read.
    /// </summary>
    public List<Record> Records { get; } = [.. detail.List("records", Read).OrderByDescending(record => record.Trophies)];

    /// <summary>
    /// InitialTrophies falls back to the current trophies: an entry with 1200 trophies and no
    /// initial value gets 1200 for both.
    /// </summary>
    private static Record Read(JToken entry) => new(
        entry.TextOrEmpty("id"),
        entry.TextOrEmpty("nick"),
        entry.Int("level"),
        entry.Int("trophies"),
        entry.Int("initialTrophies", entry.Int("trophies")));

    public sealed record Record(string Id, string Nick, int Level, int Trophies, int InitialTrophies);
}
