using App.Screens.Home;
using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Leads into the workshop when there is a rune to use.</summary>
public static class Part_RuneLanding
{
    public static Part Create(UiContext context, string id) => context.EnterBuilding(
        id,
        VillageNames.Workshop,
        new UseRuneCondition(context.User),
        context.Say(UP_LEFT, NEUTRAL, "STR_TURORIAL_RUNE_LANDING"),
        context.DropLoadCallback());
}
