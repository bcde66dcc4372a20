using App.Data;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>One perk, shown large in place of the unit's body.</summary>
public sealed class PerkUpgradePanelController : Controller
{
    public PerkDefinition? Perk { get; private set; }

    public void Init(PerkDefinition perk)
    {
        var view = Require<PerkUpgradePanelView>();
        (Perk, view.ImgIcon.Sprite, view.LblName.Text) = (perk, UiHelper.GetPerkIcon(perk), Context.Text(perk.Name));
    }
}
