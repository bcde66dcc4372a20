/*
 * Turns unit definitions into the UnitStats that a battle uses. The entry points for the player's,
 * a friend's, an enemy's and a test unit choose a level and extra perks, then call CreateUnit.
 * That method first builds what is independent of the level, perk effects included, and then fills
 * in level, attack, health and cost. Each call makes a new object, which is why callers can adjust
 * the result afterwards.
 */
using App.Data;
using App.User;

namespace App.Battle;

/// <summary>Makes battle stats from unit definitions.</summary>
public static class UnitSetup
{
    public static UnitStats UnitInfoToUnitStats(IData data, UnitInfo unit) =>
        CreateUnit(data, unit.DefinitionId, unit.Level, unit.EquippedPerks);

    /// <summary>Another player's units fight without their equipped perks.</summary>
    public static UnitStats FriendUnitInfoToUnitStats(IData data, FriendUnit unit) => CreateUnit(data, unit.Id, unit.Level);

    /// <summary>A friend's champion helps at the player's own level.</summary>
    public static UnitStats CreateChampionUnit(IUser user, FriendUnit champion) => CreateUnit(user.Data, champion.Id, user.Level);

    public static UnitStats EnemyUnitInfoToUnitStats(IData data, EnemyUnit unit)
    {
        var stats = CreateUnit(data, unit.UnitId, unit.Level, unit.ExtraPerks);
        // Units made in the other ways keep the default of UnitStats.
        stats.HPBar = unit.UnitClass != UnitClasses.Regular;
        return stats;
    }

    /// <summary>A unit with its attack, health and cost scaled to a level.</summary>
    public static UnitStats CreateUnit(IData data, string definitionId, int level, IReadOnlyList<string>? extraPerks = null)
    {
        var definition = data.Units[definitionId];
        // A missing perk list becomes an empty one here, but the scaling calls below receive the
        // null itself.
        var stats = CreateUnitFromDefinition(data, definition, extraPerks ?? []);
        stats.Level = level;
        stats.Attack = data.Utils.ScaleAttack(definition, level, extraPerks);
        stats.Health = data.Utils.ScaleHealth(definition, level, extraPerks);
        stats.Cost = data.Utils.ScaleCost(definition, level, extraPerks);
        return stats;
    }

    /// <summary>All that does not depend on the unit's level.</summary>
    public static UnitStats CreateUnitFromDefinition(IData data, UnitDefinition definition, IEnumerable<string> extraPerks)
    {
        // The definition's perks come first, so where two perks set the same stat, an extra one
        // has the last word.
        List<string> perks = [.. definition.Perks, .. extraPerks];
        // Times are multiplied by 1000 and speeds divided by it, which puts both on the battle's
        // millisecond clock: a speed of 2 per second becomes 0.002. The three trait bits come from
        // separate ranges and can be joined without overlap.
        var stats = new UnitStats
        {
            Name = definition.Name,
            Id = definition.PrototypeId,
            OriginalId = definition.Id,
            Stars = definition.Stars,
            Range = definition.Range,
            Speed = definition.MovementSpeed / 1000,
            AttackCooldown = definition.AttackCooldown.ToMs(),
            AttackTiming = definition.AttackSpeed.ToMs(),
            SummonCooldown = definition.Cooldown.ToMs(),
            AICooldown = definition.PowerScore.ToMs(),
            StunDuration = definition.StunDuration.ToMs(),
            Ranged = definition.Ranged,
            ProjectileSpeed = definition.ProjectileSpeed / 1000,
            Splash = definition.Splash,
            SplashRange = definition.SplashRange,
            Targettable = !IsShrouded(definition.PrototypeId),
            BuilderRange = definition.BuilderRange,
            Perks = TrimPerks(data, perks),
            TraitMask = TraitDecoder.GetTraitForFaction(definition.Faction)
                | TraitDecoder.GetTraitForSize(definition.UnitSize)
                | TraitDecoder.GetTraitForUnitType(definition.UnitType),
        };

        // The untrimmed list: a perk that a higher rank replaces keeps its effect on the stats.
        return UpdateStatsFromPerks(stats, perks);
    }

    /// <summary>
    /// Changes the given object and returns that same object. Effects that add or multiply build
    /// up, so a second call with "Quick" would raise the movement coefficient by 0.6 in total.
    /// </summary>
    public static UnitStats UpdateStatsFromPerks(UnitStats stats, IEnumerable<string> perks)
    {
        foreach (var perk in perks)
            ApplyStatPerk(stats, perk);

        return stats;
    }

    /// <summary>For developers: the test team defined for a mission if there is one, else the given team.</summary>
    public static List<UnitStats> CheckTeamOverrides(List<UnitStats> team, IData data, string missionId)
    {
        // An unknown id or trait word in the test team must not stop the battle: the error is
        // logged and the given team returned whole. Exceptions of other kinds pass through.
        try
        {
            var units = OverrideTestTeam.CreateTestTeam(missionId).Team;
            return units.Count == 0 ? team : units.ConvertAll(unit => AddTestUnit(unit.Id, data, unit.Level, unit.ExtraPerks, hax: false));
        }
        catch (Exception error) when (error is KeyNotFoundException or NotSupportedException or ArgumentException)
        {
            EngineLog.Error("An error when setting up cheat team: " + error.Message);
            return team;
        }
    }

    /// <summary>With <paramref name="hax"/> the unit is all but free and always ready.</summary>
    public static UnitStats AddTestUnit(string id, IData data, int level, IReadOnlyList<string>? extraPerks, bool hax)
    {
        var stats = CreateUnit(data, id, level, extraPerks);
        // Must follow CreateUnit, which would otherwise overwrite the cost with the scaled one.
        // The cooldown becomes one millisecond.
        if (hax)
            stats.Cost = stats.SummonCooldown = 1;

        return stats;
    }

    /// <summary>
    /// Units of these prototypes start with Targettable false.
    /// </summary>
    private static bool IsShrouded(string prototypeId) => prototypeId is "Mine1" or "Barrel1";

    private static List<string> TrimPerks(IData data, List<string> perks)
    {
        // The set is complete before anything is removed, so chains work: if A replaces B and B
        // replaces C, a list of all three keeps only A. A perk survives when its replacement is
        // not in the list.
        var replaced = perks.Select(perk => data.Perks[perk].ReplacesPerk).ToHashSet();
        return perks.FindAll(perk => !replaced.Contains(perk));
    }

    /// <summary>
    /// Perks without a case here leave the stats alone and matter only through the stored Perks
    /// list.
    /// </summary>
    private static void ApplyStatPerk(UnitStats stats, string perk)
    {
        switch (perk)
        {
            case "Shieldwall1" or "Shieldwall2":
                stats.ProjectileBlocker = true;
                break;
            case "Prepared":
                // Rounds down to whole milliseconds: 5000 becomes 3750, and 4001 becomes 3000.
                stats.SummonCooldown = (int)(stats.SummonCooldown * 0.75f);
                break;
            case "Boomerang1":
                stats.ProjectilePenetrating = stats.ProjectileLooping = true;
                break;
            case "Healing_Aura":
                // A unit has one aura, so with both aura perks the later in the list wins.
                stats.Aura = AuraTypes.HealingAura;
                break;
            case "Fire_Aura":
                stats.Aura = AuraTypes.FireAura;
                break;
            case "Quick":
                // Added rather than assigned, so it combines with what the coefficient already
                // holds.
                stats.TimeCoefMovement += 0.3f;
                break;
            case "Tempest":
                stats.TimeCoefAttack += 0.2f;
                break;
            case "Molerider1" or "Molerider2" or "Moving_Front":
                stats.CanLeaveBattlefield = true;
                break;
        }
    }
}
