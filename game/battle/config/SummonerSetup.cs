/*
 * Builds a PlayerConfig from the local user, from another player's Friend record or from a
 * mission's enemy team. Both human sides go through ConfigurePlayer, which reads the local user
 * each time and takes the energy and health upgrades as arguments. A mission's enemy bypasses it
 * and receives finished energy levels from the caller. UnitSetup supplies the units and SpellSetup
 * the spells and consumables.
 */
using System.Globalization;
using App.Data;
using App.User;

namespace App.Battle;

/// <summary>Configures the sides of a battle: the player, another player's team, a mission's enemy.</summary>
public static class SummonerSetup
{
    private const string HealthTree = "HP";
    private const string EnergyTree = "BonusEnergy";
    private const string DropTree = "Fragments";
    /// <summary>
    /// The key into data.BonusEnergy for a player with no energy upgrade.
    /// </summary>
    private const string BaseEnergy = "BonusEnergy0";

    public static PlayerConfig ConfigureLocalPlayer(IUser user, IEnumerable<UnitInfo> team, IEnumerable<string>? consumableIds) => new()
    {
        Stats = ConfigurePlayer(user, user.Upgrades.GetValueOrDefault(EnergyTree, BaseEnergy), bonusHealth: null),
        Team = [.. team.Select(unit => UnitSetup.UnitInfoToUnitStats(user.Data, unit))],
        Skill = SpellSetup.CreatePlayerSkill(user),
        Consumables = SpellSetup.CreateConsumables(consumableIds),
    };

    /// <summary>Another player. Its health follows the local player's level.</summary>
    public static PlayerConfig ConfigureEnemyPlayer(IUser user, Friend opponent, IEnumerable<string>? consumableIds)
    {
        var data = user.Data;
        var stats = ConfigurePlayer(user, opponent.EnergyUpgrade is { Length: > 0 } energy ? energy : BaseEnergy, opponent.HealthUpgrade);
        var ownLeague = data.Utils.GetLeague(opponent.LastKnownInitialTrophies);
        // Ranks the league by counting those with a lower start: with starts of 0, 400 and 800,
        // the league at 800 gets tier 2.
        stats.PvpTier = data.Leagues.Values.Count(league => league.Start < ownLeague.Start);
        return new()
        {
            Stats = stats,
            Team = opponent.Units.ConvertAll(unit => UnitSetup.FriendUnitInfoToUnitStats(data, unit)),
            Skill = SpellSetup.CreatePvpEnemySkill(opponent, data),
            Consumables = SpellSetup.CreateConsumables(consumableIds),
        };
    }

    /// <summary>A mission's enemy carries what its pattern casts: every consumable, but only the last spell.</summary>
    public static PlayerConfig ConfigureMissionEnemy(IData data, Mission mission, List<EnergyLevel> energyLevels)
    {
        var enemy = mission.EnemyTeam;
        var pattern = data.AIPatterns[enemy.AIPattern];
        // The lookup files consumables under true and everything else under false. A missing key
        // yields an empty sequence, so a pattern without spells leaves Skill null. Two states with
        // the same cast produce two entries.
        var casts = pattern.States.Values
            .Where(state => !string.IsNullOrEmpty(state.Cast))
            .Select(state => SpellSetup.CreateAISkill(mission.EnemyLevel, state.Cast, data))
            .ToLookup(cast => EffectTypes.IsConsumable(cast.Type));

        return new()
        {
            Stats = new() { Name = enemy.SkinId, Id = enemy.SkinId, Health = enemy.Health, EnergyLevels = energyLevels },
            Team = enemy.Units.ConvertAll(unit => UnitSetup.EnemyUnitInfoToUnitStats(data, unit)),
            Skill = casts[false].LastOrDefault(),
            Consumables = [.. casts[true]],
            AISetup = pattern,
        };
    }

    /// <summary>The drop upgrades add up: the chosen one and all below it.</summary>
    public static float GetDropRate(IUser user)
    {
        if (!user.Upgrades.TryGetValue(DropTree, out var chosenId))
            return 0;

        var tree = user.Data.Upgrades[DropTree];
        // The id is needed only to find the level up to which values count. Steps worth 0.1, 0.2
        // and 0.3 at levels 1 to 3 give 0.6 when the third is chosen; an id not in the tree gives
        // 0.
        var chosen = tree.Find(upgrade => upgrade.Id == chosenId);
        return chosen is null ? 0 : tree.Where(step => step.Level <= chosen.Level).Sum(ValueOf);
    }

    private static CharacterStats ConfigurePlayer(IUser user, string bonusEnergy, string? bonusHealth)
    {
        var data = user.Data;
        var costShare = data.Globals.EnergyUpgradeCostPercentageOfCurrentMax;
        // Sorting must precede the numbering, because the index pairs each level with an entry of
        // the BonusEnergy row, and levels[0] supplies the starting charge speed. The row needs an
        // entry for each energy upgrade.
        var levels = data.EnergyUpgrades.OrderBy(upgrade => upgrade.Maximum).Select((upgrade, index) =>
        {
            var maximum = data.BonusEnergy[bonusEnergy][index];
            // Regeneration is a share of the capacity per second, hence the division by 1000: 0.1
            // of 200 gives 0.02 per millisecond.
            return new EnergyLevel(maximum, (int)(costShare * maximum), upgrade.Regeneration * maximum / 1000);
        }).ToList();

        return new()
        {
            Name = "SummonerMale",
            Id = user.Customization.BodyId ?? "",
            Health = CalculateUserHealth(user, bonusHealth),
            EnergyLevels = levels,
            EnergyChargeSpeed = levels[0].Rate,
        };
    }

    private static int CalculateUserHealth(IUser user, string? bonusHealth)
    {
        // User levels count from 1, the list from 0.
        var health = user.Data.UserLevels[user.Level - 1].Health;
        // A null or empty argument falls back to the local user's own health upgrade.
        var upgradeId = string.IsNullOrEmpty(bonusHealth) ? user.Upgrades.GetValueOrDefault(HealthTree) : bonusHealth;
        // Only the chosen step counts here, unlike in GetDropRate: a value of 0.25 turns 1000
        // health into 1250.
        var bonus = upgradeId is null ? 0 : user.Data.Upgrades[HealthTree].Where(step => step.Id == upgradeId).Sum(ValueOf);
        return (int)((1 + bonus) * health);
    }

    /// <summary>
    /// Text that is no number counts as 0. The invariant culture keeps "0.5" readable whatever the
    /// device's language.
    /// </summary>
    private static float ValueOf(UserUpgrade upgrade) =>
        float.TryParse(upgrade.Value, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
