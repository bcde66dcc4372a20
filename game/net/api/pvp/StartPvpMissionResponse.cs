/*
 * Reads the battlefield, the battle's id and the seed at construction, and derives the enemy's
 * consumables from that same seed instead of reading them from the reply.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>The battlefield and seed of a battle against another player.</summary>
public sealed class StartPvpMissionResponse(JObject detail) : ActionResponse
{
    public string MissionTemplate { get; } = detail.TextOrEmpty("missionTemplate");

    public long PvpMissionId { get; } = detail.Long("pvpMissionId");

    public int Seed { get; } = detail.Int("seed");

    public List<string> EnemyConsumables { get; } = DrawConsumables(new Random(detail.Int("seed")));

    /// <summary>
    /// Gives each of the three names a random sort key and takes the first two, so one seed yields
    /// the same pair in the same order. Reordering the names, or drawing from random beforehand,
    /// would change the pair a seed gives.
    /// </summary>
    private static List<string> DrawConsumables(Random random) =>
        [.. new[] { "HandOfAffliction", "DeepFreeze", "Hurricane" }.OrderBy(_ => random.Next()).Take(2)];
}
