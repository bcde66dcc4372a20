using App.Data;
using App.Shell;
using App.User;
using Lib.Dbg;

namespace App.WorldMap;

/// <summary>Rules over mission ids, such as "ep01_main03" with its twins "ep01_hard03" and "ep01_hell03", and over map progress.</summary>
public static class MapUtils
{
    private const string Unified = "xxx";
    private const string Main = "_main", Hard = "_hard", Hell = "_hell";

    private static IUser User => Root.Instance.Session.User;

    /// <summary>The same text for all three variants of a mission.</summary>
    public static string UnifyMissionId(string id) => WithInfix(id, Unified);

    public static string ReIdMission(string id, MissionDifficulties difficulty) => WithInfix(id, difficulty switch
    {
        MissionDifficulties.Hard => Hard,
        MissionDifficulties.Hell => Hell,
        _ => Main,
    });

    public static string SelectedMissionKey(MissionDifficulties difficulty) => difficulty switch
    {
        MissionDifficulties.Normal => Def.KEY_SELECTED_MISSION_NORMAL,
        MissionDifficulties.Hard => Def.KEY_SELECTED_MISSION_HARD,
        _ => Def.KEY_SELECTED_MISSION_HELL,
    };

    public static MissionOrder GetOrderFromUnifiedMissionId(string id)
    {
        var numbers = id["ep".Length..].Split(Unified);
        return new MissionOrder(int.Parse(numbers[0]), int.Parse(numbers[1]));
    }

    public static List<MissionOrder> SortMissionToOrder(string infix) =>
        [.. User.GetMapProgress().Keys.Where(id => id.Contains(infix)).Select(OrderOf).OrderBy(order => (order.Episode, order.Mission))];

    /// <summary>Whether the second comes right after the first among the missions whose ids hold <paramref name="missionType"/>.</summary>
    public static bool IsMissionSubsequent(string id1, string id2, string missionType)
    {
        var road = SortMissionToOrder(missionType);
        return road.IndexOf(OrderOf(id2)) == road.IndexOf(OrderOf(id1)) + 1;
    }

    /// <summary>The first mission with that infix that is open and not yet won; empty when there is none.</summary>
    public static string UnlockMissionId(string infix)
    {
        var open = User.GetMapProgress().Values
            .FirstOrDefault(param => param.State == Def.MissionState.Unlocked && param.Id.Contains(infix));
        if (open is not null)
            Log.Warning("Unlock " + open.Id);
        return open?.Id ?? "";
    }

    /// <summary>In every difficulty. An episode without missions counts as finished.</summary>
    public static bool IsEpisodeFinished(string episodeId) => User.Data.Missions.Values
        .Where(mission => mission.EpisodeId == episodeId)
        .All(mission => User.Progress.CompletedMissions.ContainsKey(mission.Id));

    /// <summary>Tells how many stars are missing to open a difficulty.</summary>
    public static string GetDestriptionForDifficulty(MissionDifficulties difficulty) => difficulty switch
    {
        MissionDifficulties.Hard =>
            StarsMissing("STR_DIFFICULTY_HARD_LOCKED", User.Data.Globals.HardUnlockStarAmountCondition, MissionDifficulties.Normal),
        MissionDifficulties.Hell =>
            StarsMissing("STR_DIFFICULTY_HELL_LOCKED", User.Data.Globals.HellUnlockStarAmountCondition, MissionDifficulties.Hard),
        _ => "",
    };

    private static string StarsMissing(string textId, int needed, MissionDifficulties earnedOn) =>
        Root.Instance.Text.GetText(textId, "value", $"{Math.Max(0, needed - User.GetAchievedStarCount(earnedOn))}") ?? "";

    private static string WithInfix(string id, string infix) => id.Replace(Main, infix).Replace(Hard, infix).Replace(Hell, infix);

    private static MissionOrder OrderOf(string id) => GetOrderFromUnifiedMissionId(UnifyMissionId(id));

    public readonly record struct MissionOrder(int Episode, int Mission);
}
