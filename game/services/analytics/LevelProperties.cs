/*
 * Builds the properties of a battle's events in stages on one dictionary. OfStart creates it with
 * both sides' line-ups and totals, AddVersus or AddMission then adds the opponent or the mission,
 * and AddEnd adds the outcome once the battle is over. AddUnitData instead copies the set for a
 * single unit and leaves the shared one as it was.
 */
using App.Battle;
using App.Data;
using App.User;
using Properties = System.Collections.Generic.Dictionary<string, object>;

namespace App.Services;

/// <summary>How a battle is described in analytics events.</summary>
internal static class LevelProperties
{
    public static Properties OfStart(IUser user, BattleMode mode, BattleConfig config)
    {
        var player = config.Player;
        // ConvertAll makes new lists, so later changes to the team do not alter what is reported.
        // EnergyLevels must not be empty, as its first and last entries give the energy range.
        var data = new Properties
        {
            ["level_mode"] = $"{mode}",
            ["level_finished_missions"] = user.GetFinishedMissionCount(),
            ["level_units"] = player.Team.ConvertAll(unit => unit.OriginalId),
            ["level_consumables"] = player.Consumables.ConvertAll(consumable => consumable.Type),
            ["level_player_total_hitpoints"] = player.Stats.Health,
            ["level_enemy_total_hitpoints"] = config.Enemy.Stats.Health,
            ["level_player_unitroles"] = Roles(user.Data, player),
            ["level_enemy_unitroles"] = Roles(user.Data, config.Enemy),
            ["level_energy_min"] = player.Stats.EnergyLevels[0].Maximum,
            ["level_energy_max"] = player.Stats.EnergyLevels[^1].Maximum,
        };
        // Without a friend's team both keys are missing, not null.
        if (config.FriendTeam is { } friend)
        {
            data["level_friends_id"] = friend.FriendId;
            data["level_friends_minion"] = friend.Champion.OriginalId;
        }

        return data;
    }

    public static void AddVersus(Properties data, IUser user, Friend enemy)
    {
        data["level_start_cause"] = "versus";
        data["level_enemy_name"] = enemy.Id;
        data["level_enemy_trophies"] = enemy.LastKnownTrophies;
        data["level_enemy_level"] = enemy.LastKnownLevel;
        // Stars are looked up by unit id in the player's game data: units of 2, 3 and 1 stars give
        // a power of 6.
        data["level_enemy_power"] = enemy.Units.Sum(unit => user.Data.Units[unit.Id].Stars);
        data["level_player_power"] = user.ActualUnitStarsInTeam;
    }

    public static void AddMission(Properties data, IUser user, Mission mission, string cause)
    {
        data["level_start_cause"] = cause;
        data["level_name"] = mission.Id;
        data["level_number"] = mission.Order;
        // The stars held before this battle; a mission not yet completed gives 0.
        data["level_stars"] = user.Progress.CompletedMissions.GetValueOrDefault(mission.Id)?.StarCount ?? 0;
    }

    public static void AddEnd(Properties data, BattleLogic battle, BattleConfig config)
    {
        var lookup = battle.Lookup;
        // A summoner that has no health entry counts as 0 hitpoints.
        int Health(int summoner) => lookup.Health.Has(summoner) ? lookup.Health[summoner] : 0;

        data["level_duration"] = battle.PlayTime;
        data["level_player_end_hitpoints"] = Health(battle.PlayerId);
        data["level_enemy_end_hitpoints"] = Health(battle.EnemyId);
        // UpgradeLevel is an index from 0: level 0 gives the same figure as level_energy_min, the
        // last level that of level_energy_max.
        data["level_energy_achieved"] = config.Player.Stats.EnergyLevels[lookup.Character[battle.PlayerId].UpgradeLevel].Maximum;
    }

    public static Properties AddUnitData(Properties data, UnitInfo unit) => new(data)
    {
        ["unit_id"] = unit.DefinitionId,
        ["unit_stars"] = unit.Stars,
        ["unit_level"] = unit.Level,
        ["unit_type"] = unit.Definition.UnitType,
        ["unit_perks"] = string.Join(',', unit.EquippedPerks),
        ["unit_energy_cost"] = unit.Cost,
    };

    /// <summary>
    /// Sorting makes the text independent of the team's order: Tank, Archer, Tank becomes
    /// "Archer,Tank,Tank".
    /// </summary>
    private static string Roles(IData definitions, PlayerConfig side) =>
        string.Join(',', side.Team.Select(unit => definitions.Units[unit.OriginalId].UnitType).Order(StringComparer.Ordinal));
}
