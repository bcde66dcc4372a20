/*
 * Gathers the two sides, the field and the storm settings of one battle into a single object. The
 * mission factory and the player-versus-player factory both leave the sides to SummonerSetup and
 * the field to LevelConfig, then add the storm and the friend's champion.
 * CreateFriendConfigFromUser makes the FriendConfig that either factory accepts; passing null
 * instead leaves FriendTeam null.
 */
using App.Data;
using App.User;

namespace App.Battle;

/// <summary>Everything one battle needs, worked out beforehand from the game definitions and the player's state.</summary>
public sealed class BattleConfig
{
    /// <summary>
    /// The share handed to ScaleSkillAttack along with a level to get StormPower.
    /// </summary>
    private const float MissionStormPower = 0.1f;
    private const float PvpStormPower = 0.25f;

    public required PlayerConfig Player { get; init; }

    public required PlayerConfig Enemy { get; init; }

    public required LevelConfig Level { get; init; }

    public GlobalBattleParams GlobalParams { get; init; } = new();

    public FriendAssist? FriendTeam { get; init; }

    /// <summary>Milliseconds until the meteor storm. Only missions have one.</summary>
    public int StormCountdown { get; init; }

    public int StormPower { get; init; }

    /// <summary>
    /// Stays 0 between players, since only the mission factory sets it.
    /// </summary>
    public float DropRate { get; init; }

    /// <summary>The mission's id, or the opponent's user id.</summary>
    public string BattleId { get; init; } = "";

    public static BattleConfig CreatePveBattle(
        IUser user, IEnumerable<UnitInfo> team, Mission mission, FriendConfig? friendConfig, IEnumerable<string>? consumableIds)
    {
        // Built first because the mission's enemy takes over this player's energy levels. Both
        // sides then hold the same list object, so a change to it through one shows in the other.
        var player = SummonerSetup.ConfigureLocalPlayer(user, team, consumableIds);
        return new()
        {
            Player = player,
            Enemy = SummonerSetup.ConfigureMissionEnemy(user.Data, mission, player.Stats.EnergyLevels),
            Level = LevelConfig.CreatePveLevelConfig(mission),
            FriendTeam = friendConfig?.FriendTeam,
            StormCountdown = mission.EnrageTimer * 1000,
            StormPower = user.Data.Utils.ScaleSkillAttack(mission.EnemyLevel, MissionStormPower),
            DropRate = SummonerSetup.GetDropRate(user),
            BattleId = mission.Id,
        };
    }

    /// <summary>
    /// Only the id, environment and length of the template reach the field. The storm power uses
    /// the mean of both levels in whole numbers: levels 10 and 13 count as 11.
    /// </summary>
    public static BattleConfig CreatePvpBattle(
        IUser user,
        IEnumerable<UnitInfo> team,
        Friend enemy,
        Mission missionTemplate,
        FriendConfig? friendConfig,
        IEnumerable<string>? consumableIds,
        IEnumerable<string>? enemyConsumableIds) => new()
        {
            Player = SummonerSetup.ConfigureLocalPlayer(user, team, consumableIds),
            Enemy = SummonerSetup.ConfigureEnemyPlayer(user, enemy, enemyConsumableIds),
            Level = LevelConfig.CreatePvpLevelConfig(missionTemplate),
            FriendTeam = friendConfig?.FriendTeam,
            StormCountdown = GlobalBattleParams.PvpEnrageTimer,
            StormPower = user.Data.Utils.ScaleSkillAttack((user.Level + enemy.LastKnownLevel) / 2, PvpStormPower),
            BattleId = enemy.Id,
        };

    /// <summary>The champion of the chosen friend.</summary>
    public static FriendConfig CreateFriendConfigFromUser(IUser user, string? userId) => string.IsNullOrEmpty(userId)
        ? new(null)
        : new(new(userId, UnitSetup.CreateChampionUnit(user, user.Friends.All[userId].Champion)));
}
