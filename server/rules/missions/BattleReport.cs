/*
 * Cuts a battle log at the first PlayerDeath and derives the result, the counted deeds and the
 * star rating from what came before. The constructor fixes the events, the ending and the player's
 * spawns, and the other figures are counted from them on demand. Rate tests a mission's conditions
 * through Meets, which handles required units itself and leaves numeric limits to MeetsFigure.
 */
using static Server.BattleRecord;

namespace Server;

/// <summary>
/// What a battle's log shows up to the first summoner's fall. The battle's seed stays with the client, so it cannot be replayed.
/// </summary>
internal sealed class BattleReport
{
    private readonly List<Entry> events;
    private readonly Entry? ending;
    private readonly IData data;

    public BattleReport(BattleRecord record, IData data)
    {
        // OfType drops the null entries that the array's type allows.
        var all = record.Events.OfType<Entry>().ToList();
        events = [.. all.TakeWhile(entry => entry.EventType != Kind.PlayerDeath)];
        // The kept events are a prefix, so their count is the index of the first PlayerDeath. A
        // log without one gives null here, which IsWon reads as not won.
        ending = all.ElementAtOrDefault(events.Count);
        this.data = data;
        Spawns = events.FindAll(entry => entry is { EventType: Kind.UnitSpawn, Side: Side.Player });
    }

    public bool IsWon => ending?.Side == Side.Enemy;

    public List<Entry> Spawns { get; }

    public int Kills => Count(Kind.UnitDeath, Side.Enemy);

    public int Spells => Count(Kind.Ability);

    public int Consumables => Count(Kind.Item);

    public int EnergyUpgrades => Count(Kind.Energy);

    private int Deaths => Count(Kind.UnitDeath);

    /// <summary>
    /// Spawns with a missing or unknown id are left out, so this can be shorter than Spawns.
    /// </summary>
    private IEnumerable<UnitDefinition> Summoned =>
        Spawns.Select(spawn => data.Units.GetValueOrDefault(spawn.Value ?? "")).OfType<UnitDefinition>();

    /// <summary>The star mask of a won mission: one for winning, one for speed, one for the mission's own conditions.</summary>
    public int Rate(Mission mission)
    {
        // Time is in milliseconds, so a StarLimit of 90 allows 90000. With no ending the
        // comparison is false.
        var inTime = ending?.Time <= mission.StarLimit * 1000;
        var conditions = data.MissionStarConditions.GetValueOrDefault(mission.Id) ?? [];
        // A mission without conditions earns the third star, since TrueForAll holds for an empty
        // list. A win in time with a condition unmet gives 0b011.
        return 0b001 | (inTime ? 0b010 : 0) | (conditions.TrueForAll(Meets) ? 0b100 : 0);
    }

    public bool Meets(StarCondition condition) => condition.Type switch
    {
        "factionRequired" => Summoned.Any(unit => unit.Faction.Equals(condition.Value, StringComparison.OrdinalIgnoreCase)),
        "classRequired" => Summoned.Any(unit => unit.UnitType.Equals(condition.Value, StringComparison.OrdinalIgnoreCase)),
        "unitIdRequired" => Summoned.Any(unit => unit.PrototypeId == condition.Value || unit.Id == condition.Value),
        _ => MeetsFigure(condition.Type, Numbers.Parse(condition.Value)),
    };

    /// <summary>
    /// For minSpawnInterval each spawn is paired with the next, so fewer than two spawns pass. The
    /// subtraction is done in long because client times could overflow an int.
    /// </summary>
    private bool MeetsFigure(string type, float figure) => type switch
    {
        "spawnLimit" => Spawns.Count <= figure,
        "meleeLimit" => Summoned.Count(unit => !unit.Ranged) <= figure,
        "rangedLimit" => Summoned.Count(unit => unit.Ranged) <= figure,
        "spellLimit" => Spells <= figure,
        "consumableLimit" => Consumables <= figure,
        "deathsLimit" => Deaths <= figure,
        "maxEnergyUpgrade" => EnergyUpgrades <= figure,
        "minEnergyUpgrade" => EnergyUpgrades >= figure,
        "killsRequired" => Kills >= figure,
        "winWithMaxAliveUnits" => Spawns.Count - Deaths <= figure,
        "minSpawnInterval" => Spawns.Zip(Spawns.Skip(1)).All(pair => (long)pair.Second.Time - pair.First.Time >= figure * 1000),
        _ => throw new InvalidDataException($"\"{type}\" is no star condition."),
    };

    private int Count(Kind kind, Side side = Side.Player) => events.Count(entry => entry.EventType == kind && entry.Side == side);
}
