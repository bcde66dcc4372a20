using App.Screens.Home;
using Lib.Ui;

namespace App.Tutorials;

/// <summary>Leads into the workshop, where the vials are kept.</summary>
public static class Part_StaminaRefreshLanding
{
    public static Part Create(UiContext context, string id) =>
        context.EnterBuilding(id, VillageNames.Workshop, Steps.After(RCTutorial.StaminaRefreshMap));
}
