using App.Ui;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The level, the gain and the level-up badge of a unit that fought.</summary>
public sealed class VictoryUnitIconView : UnitIconView
{
    public Label LblUnitXP = null!, LblLevel = null!;
    public SceneObject PnlLvlUp = null!;

    public void SetXP(string text) => LblUnitXP.Text = text;

    public void SetLevel(string text) => LblLevel.Text = text;

    public void ShowLevelUp() => PnlLvlUp.Replay();
}
