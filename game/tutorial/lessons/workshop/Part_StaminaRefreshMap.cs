using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;

namespace App.Tutorials;

/// <summary>Sends a tired player who owns a vial home.</summary>
public static class Part_StaminaRefreshMap
{
    public static Part Create(UiContext context, string id) => context.LeaveMap(
        id,
        OOO,
        "STR_TUTORIAL_STAMINA_MAP",
        new FinishedMissionCntCondition(context.User, 7),
        new StaminaRefreshCondition(context.User, 20));
}
