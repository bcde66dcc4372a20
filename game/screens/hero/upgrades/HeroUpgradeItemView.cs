/*
 * Draws one upgrade card: name, description, icon, price and lock state. Init runs on building and
 * again whenever the offer changes, so SetCost and Unlock set parts both on and off instead of
 * relying on their earlier state.
 */
using System.Globalization;
using App.Data;
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of an upgrade's card.</summary>
public sealed class HeroUpgradeItemView : Component
{
    public CButton BtnUpgrade = null!, BtnWhole = null!;
    public Image ImgUpgradeIcon = null!, ImgButtonIcon = null!;
    public Label LblName = null!, LblCost = null!, LblDescription = null!, LblUnlocksAt = null!;
    public SceneObject PnlMaxReached = null!, PnlUnlocksAt = null!, PnlPrice = null!, LblFree = null!;

    public static string GetDescriptionTxt(UserUpgrade upgrade, UiContext context)
    {
        var data = context.User.Data;
        // Tokens alternate between a placeholder's name and its value. BonusEnergy takes its
        // minimum and maximum from the first and last entries of its list. HP is stored as a
        // fraction, so "0.15" becomes 15. Other trees get no tokens.
        string[] tokens = upgrade.Tree switch
        {
            "BonusEnergy" =>
                ["value", upgrade.Value, "min", $"{data.BonusEnergy[upgrade.Id][0]}", "max", $"{data.BonusEnergy[upgrade.Id][^1]}"],
            "Stamina" or "Star" => ["value", upgrade.Value],
            "Battlerage" => Value(data.Spells[upgrade.Id].Time),
            "FirePillar" or "Healing" => Value(data.Spells[upgrade.Id].Cooldown),
            "Lightning" => Value(data.Spells[upgrade.Id].Area),
            "HP" => Value(float.Parse(upgrade.Value, CultureInfo.InvariantCulture) * 100),
            _ => [],
        };
        return context.Text(upgrade.Description, tokens);

        // G7 rounds away float noise, so 15.000001 reads as 15, and the invariant culture keeps
        // the decimal point the same everywhere.
        static string[] Value(float number) => ["value", number.ToString("G7", CultureInfo.InvariantCulture)];
    }

    public void Init(UserUpgrade upgrade, bool unlocked, bool maxLevel, UiContext context)
    {
        (LblName.Text, LblDescription.Text) = (TextUtils.GetUpgradeName(upgrade, context), GetDescriptionTxt(upgrade, context));
        ImgUpgradeIcon.Sprite = UpgradeIcons.Upgrade(upgrade.Icon);
        // A locked card can skip the price, because Unlock hides the button that holds it.
        if (unlocked)
            SetCost(upgrade.Cost);
        Unlock(upgrade.Level, unlocked, maxLevel, context);
    }

    private void SetCost(Cost cost)
    {
        // Soft currency comes first, and hard currency counts only when there is no soft cost.
        // With both at zero the amount is 0, and the free label replaces the price.
        var (amount, currency) = cost.Soft > 0 ? (cost.Soft, Icons.Gold) : (cost.Hard, Icons.Gems);
        (PnlPrice.Active, LblFree.Active) = (amount > 0, amount <= 0);
        (LblCost.Text, ImgButtonIcon.Sprite) = ($"{amount}", Resources.Load<Sprite>(currency));
    }

    private void Unlock(int level, bool unlocked, bool maxLevel, UiContext context)
    {
        // Exactly one of the buy button, the unlock notice and the mastered notice is active.
        // Reaching the maximum wins over being locked, so a finished tree never shows a level
        // requirement.
        BtnWhole.Interactable = BtnUpgrade.Owner.Active = unlocked && !maxLevel;
        (PnlMaxReached.Active, PnlUnlocksAt.Active) = (maxLevel, !unlocked && !maxLevel);
        LblUnlocksAt.Text = $"{context.Text("STR_UNLOCK_AT")} {level}";
    }
}
