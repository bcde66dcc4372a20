/*
 * Keeps the data of one tree's card, whether or not the card itself is built at the moment.
 */
using App.Data;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>The holder of an upgrade tree's card.</summary>
public sealed class HeroUpgradeItemParrent : PanelItem
{
    /// <summary>The upgrade on offer.</summary>
    public UserUpgrade Upgrade => ((HeroUpgradeItemData)Data!).Upgrade;

    public string UpgradeTypeKey { get; private set; } = "";

    private HeroUpgradeItemDynamicCntr UpgradeDynamicCntr => (HeroUpgradeItemDynamicCntr)DynamicContent!;

    /// <summary>
    /// Must run before Upgrade is read, since that property unwraps Data.
    /// </summary>
    public void Init(UserUpgrade upgrade, string treeKey, bool unlocked, bool maxLevel, Action<HeroUpgradeItemParrent> onBuy)
    {
        (UpgradeTypeKey, Data) = (treeKey, new HeroUpgradeItemData(upgrade, unlocked, maxLevel, onBuy));
        // A card already built is updated in place; otherwise the new Data waits for
        // HeroUpgradeItemDynamicCntr.Build.
        UpgradeDynamicCntr.UpgradeItemCntr?.Init(upgrade, unlocked, maxLevel);
    }

    /// <summary>What an upgrade's card is built from.</summary>
    public sealed record HeroUpgradeItemData(
        UserUpgrade Upgrade, bool Unlocked, bool MaxLevel, Action<HeroUpgradeItemParrent> OnBtnBuyClick);
}
