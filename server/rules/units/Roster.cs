namespace Server;

/// <summary>The units a player owns.</summary>
internal sealed class Roster(Turn turn)
{
    public const int TeamSize = 5;

    private readonly Player player = turn.Player;

    /// <summary>The kinds of unit that a summon can bring.</summary>
    public static IEnumerable<UnitDefinition> Drawable(IData data) => data.Units.Values.Where(unit => unit.InTheGame && unit.InGacha);

    public static bool HasPerk(Unit unit, string perk) => unit.Perks.Contains(perk) || unit.Definition.Perks.Contains(perk);

    public Unit Get(string? id) => player.Units.Find(unit => unit.Id == id) ?? throw new Refusal("You do not own that unit.");

    public Unit Add(UnitDefinition definition)
    {
        var unit = new Unit { Id = $"{++player.LastUnitId}", DefinitionId = definition.Id, Definition = definition };
        player.Units.Add(unit);
        return unit;
    }

    public Unit Remove(string? id)
    {
        var unit = Get(id);
        player.Units.Remove(unit);
        player.Team.Remove(unit.Id);
        Require(player.Team.Count > 0, "Your team must keep at least one unit.");
        if (player.ChampionId == unit.Id)
            player.ChampionId = player.Team[0];
        return unit;
    }

    public void Train(Unit unit, long xp) =>
        (unit.Level, unit.CurrentXp) = turn.Data.Utils.PredictLevelUp(unit, Numbers.Capped(unit.CurrentXp + xp) - unit.CurrentXp);

    /// <summary>Experience piles up at a level cap. When the cap lifts, the unit keeps just short of one level of it.</summary>
    public void SettleSurplus(Unit unit) =>
        unit.CurrentXp = Math.Min(unit.CurrentXp, turn.Data.Utils.ScaleXp(unit.Definition, unit.Level) - 1);
}
