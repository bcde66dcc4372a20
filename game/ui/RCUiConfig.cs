/*
 * Holds the table that drives changes of scene and the list of where component templates are
 * found. Create builds both once for UiManager.Init, which keeps the result and looks up a row by
 * scene name whenever a scene is left, loaded or entered. The constants in Scene tie the rows to
 * the callers that ask for a scene.
 */
using App.Screens.Battle;
using Lib.Ui;
using Lib.Ui.Comp;
using static Lib.Ui.Hud.HudController;

namespace App.Ui;

/// <summary>The game's scene table and the folders its interface templates live in.</summary>
public static class RCUiConfig
{
    private const string MenuMusic = "MenuMusic";

    /// <summary>
    /// A row says what entering and leaving its scene involves. Game, for example, is reached
    /// through the Loading scene, removes the menu bar on entry and fades the music out on leaving.
    /// CompFactories is keyed by type, so a second entry for the same type would throw here.
    /// </summary>
    public static UiConfig Create() => new()
    {
        StateMachinesBehavs =
        [
            new(Scene.Landing) { SceneUi = "UiSceneLanding", HudMode = HudMode.HM_ALL_VISIBLE, MusicName = MenuMusic },
            new(Scene.VictoryBattle) { SceneUi = "UiSceneVictory" },
            new(Scene.Intro) { SceneUi = "UiSceneIntro" },
            new(Scene.TeamManagement) { SceneUi = "UiSceneTeamManagement", HudMode = HudMode.HM_NO_STAMINA },
            new(Scene.Gacha) { SceneUi = "UiSceneGacha" },
            new(Scene.Evolve) { SceneUi = "UiSceneEvolve" },
            new(Scene.Loading) { SceneUi = "UiSceneLoading" },
            new(Scene.Inventory) { SceneUi = "UiSceneInventory", HudMode = HudMode.HM_NO_MEDALS },
            new(Scene.Game) { SceneUi = "UiSceneGame", StopMusicOnLeave = true, DestroyHud = true, LoadingSceneFlag = true },
            new(Scene.Map) { SceneUi = "UiSceneMap", HudMode = HudMode.HM_NO_MEDALS, MusicName = MenuMusic },
            new(Scene.Restart) { StopMusicOnLeave = true },
        ],
        CompFactories = new UiFactory.CompFactory[]
        {
            new(typeof(Lib.Ui.Hud.HudController), UiPaths.Menu, "PnlHUD"),
            new(typeof(BattleButtonController), UiPaths.Game, "Unit"),
            new(typeof(UiSceneController), UiPaths.Scenes),
            new(typeof(SceneCanvas), UiPaths.Components),
        }.ToDictionary(entry => entry.Type),
    };

    /// <summary>The names of the game's scenes.</summary>
    public static class Scene
    {
        /// <summary>
        /// These strings are passed to the engine's scene loader and compared with the current
        /// scene's name, so they must match the real scene names exactly. A scene without a row
        /// still loads, but gets no interface and leaves the menu bar as it was.
        /// </summary>
        public const string Landing = "Landing";
        public const string VictoryBattle = "VictoryBattle";
        public const string TeamManagement = "TeamManagement";
        public const string Intro = "Intro";
        public const string Game = "Game";
        public const string Map = "Map";
        public const string Gacha = "Gacha";
        public const string Evolve = "Evolve";
        public const string Loading = "Loading";
        public const string Inventory = "Inventory";
        public const string Restart = "Restart";
    }
}
