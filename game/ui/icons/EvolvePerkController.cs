using App.Data;
using Lib.Ui;

namespace App.Ui;

/// <summary>A row with a perk's icon, name and description.</summary>
public sealed class EvolvePerkController : Controller
{
    public void Init(PerkDefinition perk) =>
        Require<EvolvePerkView>().Init(UiHelper.GetPerkIcon(perk), Context.Text(perk.Name), Context.Text(perk.Description));
}
