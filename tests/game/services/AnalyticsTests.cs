/*
 * Follows what the analytics manager sends during a session, a mission and a duel, by reading the
 * log of a local sink instead of a real service. The constructor ties the manager to the rig's
 * session, StartBattle sets up a battle and reports its start, and Events and Values pick out the
 * entries and properties to compare. The last test takes the sink alone and looks at the file it
 * writes.
 */
using App.Battle;
using App.Net;
using App.Services;
using App.User;
using Lib.Analytics;
using Newtonsoft.Json.Linq;
using Tests.Net;

namespace Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly LinkRig rig = new();
    private readonly LocalAnalytics sink = new();
    private readonly AnalyticsManager analytics;

    public AnalyticsTests() => analytics = new(new AnalyticsServices(sink)) { Session = rig.Session };

    /// <summary>
    /// Filtered anew from the log at each read, so the indices used in the tests count neither the
    /// init entry nor entries of the Levels service.
    /// </summary>
    private List<AnalyticsEvent> Events => [.. sink.Log.Where(entry => entry is { Service: LocalAnalytics.Events, Name: not "init" })];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Events_gain_the_players_figures_after_the_boot_without_losing_their_own()
    {
        analytics.SessionPause(true);
        analytics.Track("early");
        rig.CreateUser().Upgrades["HP"] = "HP2";
        analytics.Track("late", new() { ["user_level"] = 99 });

        Assert.Equal(["game_version", "game_bundle_code", "dev"], Events[0].Properties.Keys);
        // The event's own user_level of 99 wins over the player's figure. The upgrade HP2 is
        // reported as "2", and energy, for which nothing was set, as "0".
        Assert.Equal([99, "2", "0"], Values(Events[1], "user_level", "hitpoints_upgrade_lvl", "energy_upgrade_lvl"));
    }

    [Fact]
    public void A_lost_mission_reports_its_end_only_after_the_servers_reply()
    {
        // Called before the battle starts, as this is what makes the start cause "restart" below.
        analytics.OnLevelRestart();
        var battle = StartBattle(enemy: null);
        battle.Recording.RecordEvent(0, MissionRecordEventTypes.Item, CombatSide.Player, "Hurricane");
        battle.Recording.RecordEvent(0, MissionRecordEventTypes.Item, CombatSide.Enemy, "DeepFreeze");
        // Nobody acts for the player, so the battle is lost in time; the limit of 3600 rounds
        // turns a battle that never ends into a failed check instead of a hang.
        for (var second = 0; second < 3600 && battle.IsGameRunning; second++)
            battle.Update(1000);

        // Two items were recorded, one for each side, yet one used consumable is reported, and
        // level_end is still missing.
        Assert.Equal(
            ["level_start_unit", "level_start_consumable", "level_start", "level_end_consumable_used"],
            Events.Select(entry => entry.Name));
        analytics.TrackLevelEnd(new FinishMissionResponse(
            JObject.Parse("{status:'OK',rating:5,unitsUsed:[],lootedItems:{},unitXp:0,userXp:0,sc:0}")));

        // The first four entries are those checked above, so the reply adds exactly these two.
        Assert.Equal(["level_end", "level_end_unit"], Events[4..].Select(entry => entry.Name));
        Assert.Equal(
            ["restart", "failed", 2, 0, "Peasant1"],
            Values(Events[5], "level_start_cause", "level_result", "level_achieved_stars", "level_player_end_hitpoints", "unit_id"));
        Assert.Equal(["Start", "Fail"], sink.Log.Where(entry => entry.Service == LocalAnalytics.Levels).Select(entry => entry.Name));
    }

    [Fact]
    public void Quitting_a_duel_reports_its_end_at_once()
    {
        StartBattle(new Friend { Id = "rival", Units = [new() { Id = "Peasant1" }, new() { Id = "Peasant3" }] }).Events.RaiseOnQuit();

        var end = Events.Single(entry => entry.Name == "level_end");
        // Values gives null for a missing key, so the duel may leave out level_name or set it to
        // null.
        Assert.Equal(
            ["not finished", "versus", 4, null],
            Values(end, "level_result", "level_start_cause", "level_enemy_power", "level_name"));
        Assert.DoesNotContain(sink.Log, entry => entry.Service == LocalAnalytics.Levels);
    }

    [Fact]
    public void The_local_log_is_bounded_and_never_holds_the_user_key()
    {
        var file = Path.GetTempFileName();
        var log = new LocalAnalytics(file);
        for (var level = 0; level < 2 * LocalAnalytics.Capacity; level++)
            log.Send(LevelEvent.Start, level);
        // The key is sent after the flood of entries, so the flood cannot have pushed it out of
        // the bounded log.
        log.Identify("secret");
        log.Start("secret", "secret");

        log.SessionEnd(new Dictionary<string, object>());

        var lines = File.ReadAllLines(file);
        // Deleted before the assertions, so that a failing one leaves no file behind.
        File.Delete(file);
        Assert.Equal(LocalAnalytics.Capacity, lines.Length);
        Assert.DoesNotContain(lines, line => line.Contains("secret"));
    }

    private static object?[] Values(AnalyticsEvent entry, params string[] keys) =>
        [.. keys.Select(key => entry.Properties.GetValueOrDefault(key))];

    /// <summary>
    /// An enemy makes the battle Pvp, null makes it Pve; the configuration comes from the same
    /// mission either way. One generator with a fixed seed serves both creation and set-up, which
    /// keeps runs repeatable.
    /// </summary>
    private BattleLogic StartBattle(Friend? enemy)
    {
        var user = rig.CreateUser();
        var mode = enemy is null ? BattleMode.Pve : BattleMode.Pvp;
        var config = BattleConfig.CreatePveBattle(user, user.GetTeam(0), user.Data.Missions["ep01_main05"], null, ["Hurricane"]);
        var random = new BattleRandom(1);
        var battle = BattleECSFactory.Create(new GameUnitFactory(), config.GlobalParams, mode, random);
        battle.InitEntities(config, user.Data, random);
        analytics.TrackLevelStart(mode, battle, config, enemy);
        return battle;
    }
}
