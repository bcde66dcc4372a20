/*
 * Shows the new level, its gems and, if there is one, its item. Initialze fills these parts and
 * stops early when there is no item, and AddUpgrade then runs once for each unlocked upgrade.
 */
using App.Data;
using App.Shell;
using App.Ui;
using App.Vis;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of the level-up window.</summary>
public sealed class PlayerLvlUpView : Window
{
    public CButton BtnBack = null!;
    public Label LblLevel = null!, LblGems = null!, LblItem = null!;
    public Image ImgItemIcon = null!;
    public SceneObject PnlItem = null!, PnlUnlocked = null!, PnlUpgrades = null!;

    /// <summary>The first level has no item to give.</summary>
    public void Initialze(ItemDefinition? item, int amount, UiContext context)
    {
        var level = context.User.Level;
        LblLevel.Text = $"{level}";
        LblGems.Text = $"+ {context.User.Data.UserLevels[level - 1].HC} {context.Text("STR_GEMS")}";
        PnlItem.Active = item is not null;
        if (item is null)
            return;

        LblItem.Text = $"+ {amount} {context.Text(item.Name)}";
        // The icon comes through a callback, so the image is checked for being alive before it is
        // set. A null icon gives the placeholder.
        Root.Instance.AsyncFactory.Ui.GetItemIcon(
            item.IconName, icon => ImgItemIcon.IfAlive()?.Sprite = icon ?? PrototypeUtils.GetPlaceholderIcon(), ImgItemIcon);
    }

    public void AddUpgrade(SceneObject icon)
    {
        // Turned on by the first upgrade and harmlessly repeated for later ones.
        PnlUnlocked.Active = true;
        icon.CentreUnder(PnlUpgrades);
    }
}
