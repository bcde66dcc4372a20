using App.Screens.Battle;
using App.Ui;
using App.Vis;
using App.WorldMap;

namespace Tools.Play;

// The main road: from a mission's marker through the battle and its rewards, back to the map.
public sealed partial class GameDriver
{
    private const float LongestBattle = 900;
    private const int MostDrags = 20;
    private const string LevelUpWindow = "PlayerLvlUpWindow";

    /// <summary>The running battle's controls, or null while they are hidden.</summary>
    public GameSceneController? Controls => Stage.Find<GameSceneController>() is { Params: not null } screen ? screen : null;

    /// <summary>Waits until a battle has loaded and takes clicks.</summary>
    public GameDriver WaitBattle() =>
        WaitUntil(() => Controls is { } screen && (screen.Buttons.Any(CanPress) || Lesson != ""), "the battle to begin", limit: 60);

    /// <summary>Plays the running battle with its buttons, and follows any lesson in it, until its outcome is shown.</summary>
    public GameDriver Fight() => WaitBattle().FightUntil(() => Windows.Contains(WinLoseController.WindowName));

    /// <summary>Like <see cref="Fight"/>, in a battle that has begun and only until something holds.</summary>
    public GameDriver FightUntil(Func<bool> done)
    {
        var screen = Controls!;
        var bot = new PlayerBot(screen.Params!.BattleLogic);
        return WaitUntil(() =>
        {
            if (Lesson != "" && Stage.Find<BattleSession>()!.IsPaused())
                FollowOneStep();

            var command = bot.Choose()?.Entity;
            var chosen = screen.Buttons.FirstOrDefault(button => button.Params.BattleButton.Entity == command);
            // A button learns of its command's state a frame late.
            if (chosen is not null && TryWait(() => CanPress(chosen), limit: 0.1f))
                Tap(Sight.PointOn(chosen.View.Button.Owner)!.Value);
            return done();
        }, "the battle to end", LongestBattle);
    }

    /// <summary>Presses nothing until the enemy has won.</summary>
    public GameDriver Lose() => WaitBattle().WaitUntil(() => Windows.Contains(WinLoseController.WindowName), "a defeat", LongestBattle);

    /// <summary>From a battle's outcome or a raid, through the chest and any new level, until the victory scene can be left.</summary>
    public GameDriver CollectRewards()
    {
        WaitUntil(() => Has("BtnChest") || Scene == RCUiConfig.Scene.VictoryBattle, "the rewards").Settle();
        if (Has("BtnChest"))
            Click("BtnChest").Click($"{WinChestController.WindowName}/BtnOK").WaitScene(RCUiConfig.Scene.VictoryBattle);

        WaitUntil(() => Has("UiSceneVictory/BtnContinue") || Windows.Contains(LevelUpWindow), "the bars to fill").Settle();
        return Windows.Contains(LevelUpWindow) ? Click($"{LevelUpWindow}/BtnBack").WaitObject("BtnContinue") : this;
    }

    /// <summary>Drags the map until a mission's marker is in view, and clicks it.</summary>
    public GameDriver OpenMission(string missionId)
    {
        var markers = Stage.AllObjects(includeInactive: true).Select(member => member.Get<MissionController>());
        var marker = markers.FirstOrDefault(found => found?.Id == missionId)?.Owner ?? throw Failure($"The map has no {missionId}.");
        WaitUntil(() => Stage.Find<Map>() is { Enabled: true }, "the map to take clicks");
        var grip = new Vector2(Stage.Width / 2f, Stage.Height / 5f);
        for (var drags = 0; drags < MostDrags && (!marker.ActiveInTree || Sight.PointOn(marker) is null); drags++)
        {
            var away = marker.Transform.Position.X - Stage.Find<MapCamera>()!.Transform.Position.X;
            Drag(grip, grip - new Vector2(Math.Sign(away) * Stage.Width / 3f, 0));
        }

        return Click(marker).WaitWindow(PrebattleWindowController.WindowName);
    }

    /// <summary>Plays a mission from the map, and returns to the map.</summary>
    public GameDriver PlayMission(string missionId) =>
        OpenMission(missionId).Click("BtnFight").Fight().CollectRewards().Click("BtnContinue").WaitScene(RCUiConfig.Scene.Map);

    private static bool CanPress(BattleButtonController button) =>
        button.View.Button.Owner is { ActiveInTree: true } face && Sight.IsUsable(face) && Sight.PointOn(face) is not null;
}
