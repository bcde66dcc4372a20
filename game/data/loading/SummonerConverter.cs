/*
 * Completes the player's tables after loading. ConvertUserStats and ConvertSpells fill gaps in the
 * rows of the given database and return its own collections, so later readers of that database see
 * the changes. ConvertUpgrades instead builds new objects through ConvertUpgrade and groups them
 * by tree.
 */
using App.Data.Json;
using Lib.Core;

namespace App.Data;

/// <summary>Converts the player's levels, spells and upgrade lines.</summary>
internal static class SummonerConverter
{
    public static List<UserLevelDefinition> ConvertUserStats(JsonDb db)
    {
        // Row i takes the health at i + 1, so the first health entry is skipped. Three progression
        // rows thus need at least four health entries; more are accepted.
        if (db.UserHealth.Count <= db.UserProgression.Count)
            throw new InvalidDataException("\"UserHealth\" needs one more entry than \"UserProgression\".");

        foreach (var (index, level) in db.UserProgression.Index())
            level.Health = db.UserHealth[index + 1];
        return db.UserProgression;
    }

    public static DbDictionary<string, SpellDefinition> ConvertSpells(JsonDb db)
    {
        // A visual level of 0 counts as not set and is taken from the number in the key. Other
        // values are left alone.
        foreach (var (key, spell) in db.Spells.Where(entry => entry.Value.VisualLevel == 0))
            spell.VisualLevel = Ids.FirstNumber(key) ?? throw new InvalidDataException($"Spell \"{key}\" has no \"VisualLevel\".");
        return db.Spells;
    }

    public static DbDictionary<string, List<UserUpgrade>> ConvertUpgrades(JsonDb db)
    {
        var lines = new DbDictionary<string, List<UserUpgrade>>();
        foreach (var line in db.UserUpgrades.Values.OrderBy(raw => raw.Order).Select(ConvertUpgrade).GroupBy(upgrade => upgrade.Tree))
        {
            // Grouping keeps the sorted order, so a line with any non-zero Order is ready as it
            // stands. If all are 0, the number in the id decides, and ids without a number count
            // as 0.
            var isOrdered = line.Any(upgrade => upgrade.Order != 0);
            lines[line.Key] = isOrdered ? [.. line] : [.. line.OrderBy(upgrade => Ids.FirstNumber(upgrade.Id) ?? 0)];
        }
        return lines;
    }

    private static UserUpgrade ConvertUpgrade(Json.UserUpgrade raw) => new()
    {
        Id = raw.Id,
        Name = raw.Name,
        Description = raw.Description,
        Icon = raw.Icon,
        Value = raw.Value,
        Type = raw.Type,
        Tree = Tables.Required(raw.Tree, nameof(raw.Tree), raw.Id),
        Level = raw.Level,
        Cost = new Cost { Soft = raw.SC, Hard = raw.HC },
        UpgradeSlot = raw.UpgradeSlot,
        Order = raw.Order,
    };
}
