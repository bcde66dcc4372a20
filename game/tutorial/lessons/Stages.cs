using App.Data;
using App.Screens.Battle;
using App.Screens.Home;
using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController;

namespace App.Tutorials;

/// <summary>The two ways in which most lessons begin: leaving the map, and entering a building of the village.</summary>
internal static class Stages
{
    public static Trigger InVillage => Trigger.SceneLoaded(RCUiConfig.Scene.Landing);

    public static Trigger OnMap => Trigger.SceneLoaded(RCUiConfig.Scene.Map);

    public static Trigger InTeamTent => Trigger.SceneLoaded(RCUiConfig.Scene.TeamManagement);

    public static Trigger InWorkshop => Trigger.SceneLoaded(RCUiConfig.Scene.Inventory);

    /// <summary>Buildings are sprites, which a highlight does not block.</summary>
    public static TAction OtherBuildings(string? except, bool on) =>
        new OnOffComponentsAction(VillageNames.Buildings.Where(name => name != except), isUI: false, on,
            OnOffComponentsAction.ComponentType.SPRITE_BUTTON);

    public static TAction PanTo(string building) => new LandingCamPosAction(building, "Path");

    /// <summary>The unlock animation restores the map's input from the second flag, so both are set.</summary>
    public static TAction MapInput(bool on) => OnTheMap(map => map.Enabled = map.MapOriginalEnableState = on);

    /// <summary>
    /// Brings a Normal mission into view and keeps the map from scrolling, so that a pointer at its marker stays on the screen.
    /// A map that shows another difficulty turns to Normal first, where the marker is the mission and not its locked variant.
    /// </summary>
    public static TAction HoldMapAt(string missionId) => OnTheMap(map =>
    {
        map.CameraSpeed = 0;
        map.Scrolls = false;
        if (map.MissionDifficulty == MissionDifficulties.Normal)
            map.CenterMapToMission(missionId);
        else
            map.SwitchToDifficultyMode(MissionDifficulties.Normal, () => map.CenterMapToMission(missionId));
    });

    public static TAction FreeMap => OnTheMap(map => map.Scrolls = true);

    private static TAction OnTheMap(Action<WorldMap.Map> change) => new(() =>
    {
        if (Stage.Current.Find<WorldMap.Map>() is { } map)
            change(map);
    });

    extension(UiContext context)
    {
        /// <summary>Keeps the windows that were left open in the village from opening again over the lesson.</summary>
        public TAction DropLoadCallback() => new(() => context.UiManager.LevelLoadingFinishedAction = null);

        public Part LeaveMap(string id, NaratorEmotion emotion, string textId, params Condition[] conditions) =>
            context.LeaveMap(id, context.Say(NaratorType.DOWN_RIGHT, emotion, textId), conditions);

        public Part LeaveMap(string id, TAction speech, params Condition[] conditions)
        {
            var back = context.Point("BtnMapBack", "UiSceneMap");
            return new Part(id)
            {
                StartTrigger = OnMap,
                Conditions = [.. conditions],
                StartActions = [speech, back, MapInput(on: false)],
                EndTrigger = Trigger.Click("BtnMapBack"),
                EndActions = [back.Removal()],
            };
        }

        public Part EnterBuilding(string id, string building, Condition condition, params TAction[] opening)
        {
            var pointer = context.PointInScene(building, VillageNames.Village);
            return new Part(id)
            {
                StartTrigger = InVillage,
                Conditions = [condition],
                StartActions = [.. opening, PanTo(building), pointer, OtherBuildings(building, on: false)],
                EndTrigger = Trigger.Click(building),
                EndActions = [pointer.Removal()],
            };
        }

        /// <summary>Points at one of the pre-battle window's slots.</summary>
        public Part FillSlot(string id, string slot, int finishedMissions, NaratorEmotion emotion, string textId)
        {
            var pointer = context.PointFromOutside(slot);
            return new Part(id)
            {
                StartTrigger = Trigger.Opened(PrebattleWindowController.WindowName),
                Conditions = [new FinishedMissionCntCondition(context.User, finishedMissions)],
                StartActions = [pointer, context.Say(NaratorType.UP_RIGHT, emotion, textId)],
                EndTrigger = Trigger.Click(slot),
                EndActions = [pointer.Removal(), context.Close(Upper)],
            };
        }
    }
}
