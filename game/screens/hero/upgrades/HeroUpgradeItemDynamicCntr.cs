/*
 * Creates the visible card for a holder from its HeroUpgradeItemData and connects both of its
 * buttons to the purchase callback.
 */
using App.Ui;
using Lib.Ui;
using static App.Screens.Hero.HeroUpgradeItemParrent;

namespace App.Screens.Hero;

/// <summary>Builds an upgrade's card while it is in view.</summary>
public sealed class HeroUpgradeItemDynamicCntr : RowContent<HeroUpgradeItemData, HeroUpgradeItemController>
{
    public Template HeroUpgradeItemRes = null!;

    /// <summary>
    /// Null while no card is built, which HeroUpgradeItemParrent.Init allows for.
    /// </summary>
    public HeroUpgradeItemController? UpgradeItemCntr => Built;

    protected override HeroUpgradeItemController Build(HeroUpgradeItemData data)
    {
        var content = HeroUpgradeItemRes.Instantiate(Owner).Named(data.Upgrade.Id).Require<HeroUpgradeItemController>();
        content.Init(data.Upgrade, data.Unlocked, data.MaxLevel);
        content.View.BtnUpgrade.Wire($"Btn_{data.Upgrade.Id}", Buy);
        content.View.BtnWhole.Wire(data.Upgrade.Id, Buy);
        return content;

        // Passes the holder rather than the captured data, so the buyer reads the holder's current
        // Upgrade even after the card has been refreshed.
        void Buy() => data.OnBtnBuyClick(GetInParents<HeroUpgradeItemParrent>()!);
    }
}
