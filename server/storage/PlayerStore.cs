using System.Text.Json;

namespace Server;

/// <summary>The players that one action touches: each is read once, and written back by <see cref="SaveAll"/> if it changed.</summary>
internal sealed class PlayerStore(Database database, IData data)
{
    private readonly Dictionary<string, (Player Player, string Stored)> open = [];

    public Player? Find(string id)
    {
        if (open.TryGetValue(id, out var entry))
            return entry.Player;
        if (database.Query<string>("SELECT state FROM players WHERE id = $1", id) is not [var stored])
            return null;

        var player = JsonSerializer.Deserialize<Player>(stored)!;
        foreach (var unit in player.Units)
            unit.Definition = data.Units[unit.DefinitionId];
        open[id] = (player, stored);
        return player;
    }

    public Player? FindLinkedTo(string socialId) => Select("SELECT id FROM players WHERE social_id = $1", socialId).FirstOrDefault();

    /// <summary>Among those who have fought in the arena, the ones closest to a trophy count.</summary>
    public List<Player> FightersNear(int trophies, int count) =>
        Select("SELECT id FROM players WHERE trophies IS NOT NULL ORDER BY abs(trophies - $1), id LIMIT $2", trophies, count);

    /// <summary>The player whose last batch came latest.</summary>
    public Player? LastSeen() => Select("SELECT id FROM players").MaxBy(player => player.Sessions.LastSeen);

    public List<Player> Newest(int count) => Select("SELECT id FROM players ORDER BY rowid DESC LIMIT $1", count);

    /// <summary>Adds a player, or replaces the one with the same id.</summary>
    public void Put(Player player) => open[player.Id] = (player, "");

    public void SaveAll()
    {
        foreach (var (player, stored) in open.Values)
        {
            var state = JsonSerializer.Serialize(player);
            if (state == stored)
                continue;

            database.Execute(
                """
                INSERT INTO players (id, state, trophies, social_id) VALUES ($1, $2, $3, $4)
                ON CONFLICT (id) DO UPDATE SET state = $2, trophies = $3, social_id = $4
                """,
                player.Id, state, player.Arena.HasFought ? player.Arena.Trophies : null, player.SocialId);
        }
    }

    private List<Player> Select(string sql, params object[] values) => database.Query<string>(sql, values).ConvertAll(id => Find(id)!);
}
