/*
 * Writes a unit's name and figures into the panel's labels. TreasureController calls Init for each
 * page, and itself sets the body and the arrows.
 */
using App.Ui;
using App.User;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>One unit's name, body and figures, between two arrows.</summary>
public sealed class TreasureView : Component
{
    public UiSprite UnitSprite = null!;
    public SceneObject BtnGoLeft = null!, BtnGoRight = null!;
    public Label LblName = null!, LblCost = null!, LblAttackPower = null!, LblHP = null!, LblAttackSpeed = null!, LblSpeed = null!;

    /// <summary>
    /// G7 keeps at most seven significant digits, so a speed of 1.20000005 shows as 1.2.
    /// </summary>
    public void Init(UnitInfo info, UiContext context)
    {
        LblName.Text = context.Text(info.Definition.Name);
        (LblHP.Text, LblCost.Text, LblAttackPower.Text) = ($"{info.Health}", $"{info.Cost}", $"{info.Attack}");
        (LblSpeed.Text, LblAttackSpeed.Text) = ($"{info.Speed:G7}", $"{info.GetAttackSpeed:G7}");
    }
}
