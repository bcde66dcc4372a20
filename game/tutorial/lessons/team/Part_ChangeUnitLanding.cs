using App.Screens.Home;
using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Leads into the team tent once there are units to choose between.</summary>
public static class Part_ChangeUnitLanding
{
    public static Part Create(UiContext context, string id) => context.EnterBuilding(
        id,
        VillageNames.TeamTent,
        new MinionsCountCondition(context.User),
        context.Say(DOWN_RIGHT, HAPPY, "STR_TUTORIAL_CHANGE_UNIT_LANDING"),
        context.DropLoadCallback());
}
