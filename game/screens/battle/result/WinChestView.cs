/*
 * Holds the chest window's widgets and switches them on WinChestController's orders. The chest
 * itself is handed in through AddChest.
 */
using App.Ui;
using Engine.Animation;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Battle;

/// <summary>The chest, its name, the hint to open it and the row of its items.</summary>
public sealed class WinChestView : Window
{
    public const string OpenTrigger = "ChestOpen";

    public CButton BtnChest = null!, BtnOK = null!;
    public SceneObject PnlRewardIcons = null!, PnlChestParent = null!;
    public Label LblTapToOpen = null!, LblTitle = null!;

    /// <summary>
    /// Null until AddChest runs; PlayChestOpen and ShowChest do nothing before that.
    /// </summary>
    private SceneObject? rewardChest;

    public void Initialize(string? chestId, UiContext context)
    {
        ShowOkBtn(false);
        LblTitle.Text = TextUtils.GetChestName(chestId, context);
    }

    public void AddChest(SceneObject chest)
    {
        rewardChest = chest;
        chest.CentreUnder(PnlChestParent);
    }

    public void AddChestItem(SceneObject item) => item.CentreUnder(PnlRewardIcons);

    public void PlayChestOpen() => rewardChest?.Require<StateAnimator>().SetTrigger(OpenTrigger);

    /// <summary>
    /// Hides the tap hint whichever value is passed: at the start because it is not due yet, and at
    /// the end because the chest is open.
    /// </summary>
    public void ShowOkBtn(bool show)
    {
        BtnOK.Owner.Active = show;
        ShowTapHint(false);
    }

    public void ShowTapHint(bool show) => LblTapToOpen.Owner.Active = show;

    public void ShowChest() => rewardChest?.Active = true;
}
