using App.Data;

namespace Tools.Play;

/// <summary>The campaign's missions in the order in which they are played.</summary>
public static class Roads
{
    public static IEnumerable<Mission> Road(this IData data, MissionDifficulties difficulty) => data.Missions.Values
        .Where(mission => mission.Difficulty == difficulty && mission.EpisodeId != "Arena")
        .OrderBy(mission => mission.Order);

    public static IEnumerable<IEnumerable<Mission>> ByEpisode(this IEnumerable<Mission> road) =>
        road.GroupBy(mission => (mission.Difficulty, mission.EpisodeId));
}
