using App.Battle;
using App.Data;

namespace App.Vis;

/// <summary>The running battle, as its screen, its cut-scenes and the tutorial see it.</summary>
public interface IBattleSession
{
    /// <summary>Called when the session's object is destroyed.</summary>
    Action? QuitAction { get; set; }

    Mission? CurrentMission { get; }

    IBattlePool? BattleCache { get; }

    BattleConfig BattleConfig { get; }

    BattleLogic? BattleLogic { get; }

    BattleMode BattleMode { get; }

    /// <summary>Starts building the battle, which takes some frames.</summary>
    void Init();

    /// <summary>Stops the simulation and, unless <paramref name="logicOnly"/>, the bodies' animation.</summary>
    void Pause(bool logicOnly = false);

    void Resume();

    /// <summary>Gives the battle up. The caller then loads another scene.</summary>
    void Quit();
}
