/*
 * Gives the pause window its two exits, both acting on the battle handed to Init: one resumes it,
 * the other quits it and leads to another screen.
 */
using App.Battle;
using App.Ui;
using App.Vis;

namespace App.Screens.Battle;

/// <summary>Holds the battle, with the sound switches, until the player goes on or gives up.</summary>
public sealed class PauseMenuController : SwitchesWindowController
{
    public const string WindowName = "PauseMenuWindow";

    public override void Init(object? param)
    {
        // The base gets any parameter, but without PauseParams both buttons stay unwired.
        base.Init(param);
        if (param is not PauseParams { Battle: var battle })
            return;

        var view = Require<PauseMenuView>();
        view.BtnHome.OnClick.Add(() => Leave(battle));
        view.BtnContinue.OnClick.Add(() => Continue(battle));
    }

    private void Continue(IBattleSession battle)
    {
        battle.Resume();
        CloseWindow();
    }

    private void Leave(IBattleSession battle)
    {
        CloseWindow(immediately: true);
        battle.Quit();
        // With no finished mission the player goes to the map, from one on to the landing scene; a
        // PvP battle returns to the arena and leaves this unused.
        var home = Context.User.GetFinishedMissionCount() > 0 ? RCUiConfig.Scene.Landing : RCUiConfig.Scene.Map;
        if (battle.BattleMode == BattleMode.Pvp)
            Context.ReturnToArena();
        else
            Context.UiManager.LoadScene(home, withTransition: true);
    }

    /// <summary>The battle, which the opener has paused.</summary>
    public sealed record PauseParams(IBattleSession Battle);
}
