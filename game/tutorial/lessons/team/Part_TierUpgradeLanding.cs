using App.Screens.Home;
using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Leads into the team tent when a unit is ready for promotion.</summary>
public static class Part_TierUpgradeLanding
{
    public static Part Create(UiContext context, string id) => context.EnterBuilding(
        id,
        VillageNames.TeamTent,
        new TierPromotedCondition(context.User),
        context.Say(DOWN_RIGHT, HAPPY, "STR_TUTORIAL_TIER_LANDING"),
        context.DropLoadCallback());
}
