/*
 * Builds its lesson through EnterBuilding, which is given the workshop, a condition on minion
 * level 10, the narrator's line and the step that drops the load callback.
 */
using App.Screens.Home;
using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Leads into the workshop once a unit needs materials.</summary>
public static class Part_CraftLanding
{
    public static Part Create(UiContext context, string id) => context.EnterBuilding(
        id,
        VillageNames.Workshop,
        new MinionLevelCondition(context.User, 10),
        context.Say(UP_LEFT, NEUTRAL, "STR_TUTORIAL_CRAFT_LANDING"),
        context.DropLoadCallback());
}
