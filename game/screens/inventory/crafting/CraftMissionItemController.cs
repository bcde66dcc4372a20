using App.Data;
using App.Shell;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Inventory;

/// <summary>The row of a mission that drops the item in the crafting window.</summary>
public sealed class CraftMissionItemController : Controller
{
    public Mission Mission { get; private set; } = null!;

    /// <summary>A harder mission shares its number and its place on the map with the normal one.</summary>
    public string NormalMissionId => string.IsNullOrEmpty(Mission.BaseMissionId) ? Mission.Id : Mission.BaseMissionId;

    public CraftMissionItemView View => Require<CraftMissionItemView>();

    public void Init(string missionId, bool unlocked)
    {
        var missions = Context.User.Data.Missions;
        Mission = missions[missionId];
        StartRoutine(Root.Instance.AsyncFactory.LoadSprite($"Sprites/Icons/IconEpisode_{Mission.EpisodeId.Split(' ')[1]}", View.SetIcon));
        View.BtnCraftMission.SetName($"BtnMission_{missionId}");
        var title = $"{Context.Text("STR_MISSION")} {missions[NormalMissionId].Order}: {Context.Text(Mission.Name)}";
        View.Init(Mission.EpisodeId, title, unlocked);
        View.LblDifficulty.Text = Mission.Difficulty switch
        {
            MissionDifficulties.Hard => Context.Text("STR_CRAFT_ON_HARD"),
            MissionDifficulties.Hell => Context.Text("STR_CRAFT_ON_HELL"),
            _ => "",
        };
    }
}
