using App.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The cell of a slot that a rune can fill, now or after an evolution.</summary>
public sealed class UnitEmptyPerkController : Controller
{
    private UnitEmptyPerkView View => Require<UnitEmptyPerkView>();

    public void Init(bool owned, int evolution)
    {
        View.PnlUnlocked.Active = View.BtnAddRune.Owner.Active = owned;
        View.BtnAddRune.SetName($"BtnAddRune_{evolution}");
        Require<PerkLock>().Show(!owned, evolution);
    }

    public void HideAddRuneBtn() => View.BtnAddRune.Owner.Active = false;

    public void OpenInventory() => Context.UiManager.LoadScene(RCUiConfig.Scene.Inventory, withTransition: true);
}
