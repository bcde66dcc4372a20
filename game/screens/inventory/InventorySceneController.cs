/*
 * Passes Init and Refresh on to the two page controllers and leads back to the village. Both page
 * fields must be filled before Init runs, which InventoryTemplates does through out arguments
 * while it builds the interface.
 */
using App.Ui;
using Lib.Ui;

namespace App.Screens.Inventory;

/// <summary>The workshop: a page of usable items and a page of crafting materials.</summary>
public sealed class InventorySceneController : UiSceneBookmarkController
{
    public UsableController InvUsableCntr = null!;
    public CraftingController InvCraftCntr = null!;

    public override void Init()
    {
        base.Init();
        InvUsableCntr.Init();
        InvCraftCntr.Init();
    }

    public void Refresh()
    {
        InvUsableCntr.Refresh();
        InvCraftCntr.Refresh();
    }

    public UsableController GetUsableCntr() => InvUsableCntr;

    public void GoHome() => Context.UiManager.LoadScene(RCUiConfig.Scene.Landing, withTransition: true);
}
