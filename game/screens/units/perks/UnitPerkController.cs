using App.Data;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The cell of a perk that the unit has, or will have after an evolution.</summary>
public sealed class UnitPerkController : Controller
{
    public PerkDefinition? Perk { get; private set; }

    /// <summary>The stars at which the perk arrives; 0 for one that the unit has.</summary>
    public int UnlockAt { get; private set; }

    [RunTime]
    public Action<PerkDefinition>? PerkSelected { get; set; }

    public void Init(PerkDefinition perk, bool owned, int evolution)
    {
        (Perk, UnlockAt) = (perk, evolution);
        var view = Require<UnitPerkView>();
        view.Init(UiHelper.GetPerkIcon(perk), Context.Text(perk.Name), Context.Text(perk.Description));
        view.LblDesc.Owner.Active = owned;
        Require<PerkLock>().Show(!owned, evolution);
        if (!owned)
            return;

        view.BtnUpgrade.SetName($"BtnUpgrade_{perk.Id}");
        view.BtnUpgrade.OnClick.Add(() => PerkSelected?.Invoke(perk));
    }
}
