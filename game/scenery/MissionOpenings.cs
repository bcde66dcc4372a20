using App.Vis;
using static App.Vis.BattleEnv.CameraStartPosition;

namespace App.Scenery;

/// <summary>How the camera opens each mission: on the whole field, and after an introduction where a boss waits.</summary>
internal sealed class MissionOpenings : ICatalogSection
{
    private const int Episodes = 3, MissionsInEpisode = 10, ArenaTemplates = 3;

    /// <summary>Its lesson has the player swipe to find the enemy, who must therefore start out of sight.</summary>
    private const string SwipeLesson = "ep01_main03";

    private static readonly string[] Variants = ["main", "hard", "hell"];

    public void Register(Catalog catalog) => catalog.Add(MissionEnvParam.TemplatePath, () =>
        new SceneObject(nameof(MissionEnvParam), new MissionEnvParam { Params = [.. Campaign(), .. Arena()] }));

    private static IEnumerable<MissionEnvParam.Param> Campaign() =>
        from episode in Enumerable.Range(1, Episodes)
        from variant in Variants
        from number in Enumerable.Range(1, MissionsInEpisode)
        let id = $"ep{episode:00}_{variant}{number:00}"
        select new MissionEnvParam.Param(id)
        {
            CameraStartPosition = id == SwipeLesson ? Left : Center,
            BossCutScene = number == MissionsInEpisode,
        };

    private static IEnumerable<MissionEnvParam.Param> Arena() =>
        Enumerable.Range(1, ArenaTemplates).Select(number => new MissionEnvParam.Param($"pvp_{number:00}"));
}
