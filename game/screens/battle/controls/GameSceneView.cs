using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Battle;

/// <summary>The tray of battle buttons, the star timer and the pause button.</summary>
public sealed class GameSceneView : UiSceneView
{
    private const int HurryUpMilliseconds = 31_000;

    public CButton BtnPause = null!;
    public List<SceneObject> UnitSlots = [];
    public SceneObject ConsumablesPanel = null!;
    public BattleButtonView EnergyUpgrade = null!;
    public Timer Timer = null!;

    private int unitCnt;

    /// <summary>It reaches a pixel past the upper and the right edge, so that rounding leaves no seam there.</summary>
    public override void SetParent(LayoutRect parent)
    {
        base.SetParent(parent);
        this.Rect().OffsetMax = Vector2.One;
    }

    public void AddUnit(BattleButtonView button) => button.Owner.CentreUnder(UnitSlots[unitCnt++]);

    public void AddConsumable(BattleButtonView button) => button.Owner.CentreUnder(ConsumablesPanel);

    public void SetEnergyLevel(string level) => EnergyUpgrade.SetLevel(level);

    public void ShowTimeLeft(int milliseconds)
    {
        if (milliseconds <= 0)
        {
            Timer.Disappear(useAnim: true);
            return;
        }

        Timer.SetFromMillisecond(milliseconds);
        if (milliseconds < HurryUpMilliseconds)
            Timer.SetTimerToHurryUpMode();
    }
}
