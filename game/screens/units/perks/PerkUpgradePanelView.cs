using Engine.Ui;

namespace App.Screens.Units;

/// <summary>The parts of the panel that shows one perk.</summary>
public sealed class PerkUpgradePanelView : Component
{
    public Label LblName = null!;
    public Image ImgIcon = null!;
}
