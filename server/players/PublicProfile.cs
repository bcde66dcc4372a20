/*
 * Gives a read-only view of a player and shapes it into the objects that are sent to the client.
 * Of builds the view from a stored Player. AsContact nests AsCandidate, so a change to the
 * candidate form reaches contacts too. The units and the upgrades are the player's own objects,
 * not copies, so a later change to them shows through.
 */
namespace Server;

/// <summary>What others may see of a player, whether a person or the computer plays it.</summary>
internal sealed record PublicProfile
{
    public required string Id { get; init; }

    public required string Nick { get; init; }

    public required int Level { get; init; }

    public string? HighestMissionId { get; init; }

    public int Trophies { get; init; }

    public int InitialTrophies { get; init; }

    public required IReadOnlyDictionary<string, string> Upgrades { get; init; }

    /// <summary>
    /// Names a tree, not an upgrade; AsCandidate looks up the upgrade owned in that tree and sends
    /// an empty text if there is none.
    /// </summary>
    public required string CombatSkill { get; init; }

    public required IReadOnlyList<Unit> Team { get; init; }

    public required Unit Champion { get; init; }

    public static PublicProfile Of(Player player, IData data)
    {
        // Keeps the order of the team. First throws for an id without an owned unit, and team[0]
        // below needs at least one entry.
        var team = player.Team.ConvertAll(id => player.Units.First(unit => unit.Id == id));
        // An empty nick becomes "Summoner" and the last four characters of the id, so 12345678
        // shows as Summoner5678. The highest mission is the last of the main line with an entry in
        // Stars, whatever its mask. A champion that is unset or not owned gives way to the first
        // unit of the team.
        return new PublicProfile
        {
            Id = player.Id,
            Nick = player.Nick.Length > 0 ? player.Nick : $"Summoner{player.Id[^4..]}",
            Level = player.Level,
            HighestMissionId = Campaign.MainLine(data).LastOrDefault(mission => player.Stars.ContainsKey(mission.Id))?.Id,
            Trophies = player.Arena.Trophies,
            InitialTrophies = player.Arena.InitialTrophies,
            Upgrades = player.Upgrades,
            CombatSkill = player.CombatSkill,
            Team = team,
            Champion = player.Units.Find(unit => unit.Id == player.ChampionId) ?? team[0],
        };
    }

    /// <summary>A rough measure of the team for matchmaking. Stars and levels are what the stat tables grow by.</summary>
    public int Strength => Team.Sum(unit => (unit.Definition.Stars + 2) * (unit.Level + 8));

    /// <summary>The form of candidate lists.</summary>
    public object AsCandidate() => new
    {
        id = Id,
        nick = Nick,
        level = Level,
        highestMissionId = HighestMissionId,
        trophies = Trophies,
        initialTrophies = InitialTrophies,
        spell = Upgrades.GetValueOrDefault(CombatSkill, ""),
        health = Upgrades.GetValueOrDefault("HP", ""),
        energy = Upgrades.GetValueOrDefault("BonusEnergy", ""),
        champion = Show(Champion),
        team = Team.Select(Show),
    };

    /// <summary>The form of friend lists, requests and letters.</summary>
    public object AsContact(DateTimeOffset? lastHelp = null) =>
        new { id = Id, nick = Nick, friendProfile = AsCandidate(), invite = lastHelp is { } time ? Wire.Date(time) : null };

    private static object Show(Unit unit) => new { prototypeId = unit.DefinitionId, level = unit.Level, equippedPerks = unit.Perks };
}
