/*
 * Shows one unit's level and XP gain on the victory scene. Init rewinds the unit to its state
 * before the battle, hands that to the bar and starts the count after the given delay. The bar's
 * level-up callback then raises the shown level step by step.
 */
using App.Ui;
using App.User;

namespace App.Screens.Battle;

/// <summary>A unit that fought, with a bar that counts up the experience it gained.</summary>
public sealed class VictoryUnitIconController : UnitIconController
{
    public UnitXpBarController UnitXpBarController = null!;

    /// <summary>
    /// The level now on the label, which runs behind the profile's level while the bar counts.
    /// </summary>
    private int tmpUnitLevel;

    private VictoryUnitIconView VictoryUnitView => Require<VictoryUnitIconView>();

    public void Init(UnitInfo info, int rewardXP, float startXpBarAnimTime)
    {
        var data = Context.User.Data;
        Context.ShowUnit(this, info.Definition, info.Stars);
        // A unit at its cap gets the maximum text instead of a gain, and no count is started.
        if (info.Level >= data.Globals.MaxUnitLevel(info))
        {
            VictoryUnitView.SetXP(Context.Text("STR_UNIT_PROGRESS_MAX"));
            ShowLevel(data.Globals.MaxUnitLevel(info));
            return;
        }

        var (startLevel, startXp) = Gains.Before(info.Level, info.CurrentXp, rewardXP, level => data.Utils.ScaleXp(info.Stars, level));
        UnitXpBarController.Init(startXp, rewardXP, startLevel, info);
        UnitXpBarController.OnLevelUp += _ => OnLevelUp();
        After(startXpBarAnimTime, UnitXpBarController.StartAnimation);
        VictoryUnitView.SetXP($"+ {rewardXP} {Context.Text("STR_XP")}");
        ShowLevel(startLevel);
    }

    private void OnLevelUp()
    {
        VictoryUnitView.ShowLevelUp();
        // Each callback adds one to the shown level, so a unit that started at 4 and gained two
        // levels shows 5, then 6.
        ShowLevel(tmpUnitLevel + 1);
    }

    private void ShowLevel(int level)
    {
        tmpUnitLevel = level;
        VictoryUnitView.SetLevel($"{Context.Text("STR_LEVEL")}:{level}");
    }
}
