/*
 * Reports a battle from its start to its end. TrackLevelStart builds the property set, sends the
 * start events and subscribes to loss, victory and quit; the handler has OnLevelEnd complete the
 * same set and store it in levelAnalyticsData. A quit is reported at once, while a win or a loss
 * goes out when TrackLevelEnd is called with the server's response. OnMapEnter and OnLevelRestart
 * set the cause that the next mission start reports.
 */
using App.Battle;
using App.Net;
using App.User;
using Lib.Analytics;
using Properties = System.Collections.Generic.Dictionary<string, object>;

namespace App.Services;

// The events of a battle. One property set grows from its start to its end; the per-unit events are copies of it.
public sealed partial class AnalyticsManager
{
    private string levelStartSource = "map";
    /// <summary>
    /// Stored when a battle ends, not when it starts. Null means that none has ended yet, and
    /// TrackLevelEnd then sends nothing.
    /// </summary>
    private Properties? levelAnalyticsData;

    private IUser User => Session?.User ?? throw new InvalidOperationException("A battle is reported without a session.");

    public void OnLevelRestart() => levelStartSource = "restart";

    public void OnMapEnter() => levelStartSource = "map";

    /// <summary>Reports the start and listens for the battle's end. <paramref name="enemy"/> is null in a mission.</summary>
    public void TrackLevelStart(BattleMode mode, BattleLogic bl, BattleConfig bc, Friend? enemy)
    {
        var mission = User.Data.Missions[bc.Level.MissionId];
        var data = LevelProperties.OfStart(User, mode, bc);
        if (mode == BattleMode.Pvp)
            LevelProperties.AddVersus(data, User, enemy ?? throw new ArgumentNullException(nameof(enemy)));
        else
            LevelProperties.AddMission(data, User, mission, levelStartSource);

        TrackTeam("level_start_unit", data);
        TrackConsumables("level_start_consumable", data, bc.Player.Consumables.Select(consumable => consumable.Type));
        // Track leaves the standard properties in data and Mirror adds none itself, so Mirror has
        // to come second to pass them on.
        Track("level_start", data);
        Mirror("level_start", data);
        SendLevelEvent(LevelEvent.Start);

        bl.Events.OnLoss += record => End(record, "failed", LevelEvent.Fail);
        bl.Events.OnVictory += record => End(record, "passed", LevelEvent.Complete);
        bl.Events.OnQuit += record => End(record, "not finished", LevelEvent.Quit);

        void End(MissionRecord record, string result, LevelEvent how)
        {
            // Must come before TrackLevelEnd, which sends the set that this call stores.
            OnLevelEnd(data, bl, bc, result, record);

            // The other results wait for the server's reply.
            if (how == LevelEvent.Quit)
                TrackLevelEnd();
            SendLevelEvent(how);
        }

        void SendLevelEvent(LevelEvent what)
        {
            if (mode == BattleMode.Pve)
                services.Levels.Send(what, mission.Order);
        }
    }

    public void TrackLevelEnd(FinishMissionResponse response)
    {
        // Each set bit of the rating is a star: 5 is binary 101 and gives 2. A negative rating is
        // raised to 0 first, because the sign would otherwise count as bits.
        levelAnalyticsData?["level_achieved_stars"] = int.PopCount(Math.Max(response.Rating, 0));
        TrackLevelEnd();
    }

    public void TrackLevelEnd(FinishPvpMissionResponse response) => TrackLevelEnd();

    /// <summary>Reports the end of the last battle, if there was one.</summary>
    public void TrackLevelEnd()
    {
        if (levelAnalyticsData is not { } data)
            return;

        Track("level_end", data);
        TrackTeam("level_end_unit", data);
        Mirror("level_end", data);
    }

    private void OnLevelEnd(Properties data, BattleLogic bl, BattleConfig bc, string result, MissionRecord record)
    {
        // Opponents' items are left out. A consumable used twice stays in the list twice and gives
        // two events.
        var used = record.Record.Events
            .Where(entry => entry is { EventType: MissionRecordEventTypes.Item, Side: CombatSide.Player })
            .Select(entry => entry.Value)
            .ToList();

        data["level_result"] = result;
        TrackConsumables("level_end_consumable_used", data, used);
        data["level_consumables_used"] = used;
        LevelProperties.AddEnd(data, bl, bc);
        levelAnalyticsData = data;
    }

    /// <summary>
    /// The team is read at each call, so the end events describe the units as they are by then.
    /// </summary>
    private void TrackTeam(string type, Properties data) =>
        User.GetTeam(0).ForEach(unit => Track(type, LevelProperties.AddUnitData(data, unit)));

    private void TrackConsumables(string type, Properties data, IEnumerable<string> consumables)
    {
        foreach (var consumable in consumables)
            Track(type, new(data) { ["consumable_type"] = consumable });
    }

    private void Mirror(string type, Properties data)
    {
        // The second service takes text values, so a list is joined: "a" and "b" become "a,b".
        services.AppEvents.LogAppEvent(type, 1f, data);
        services.Attribution.TrackRichEvent(
            type, data.ToDictionary(pair => pair.Key, pair => pair.Value is List<string> list ? string.Join(',', list) : $"{pair.Value}"));
    }
}
