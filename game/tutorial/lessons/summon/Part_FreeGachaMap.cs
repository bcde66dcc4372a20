using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;

namespace App.Tutorials;

/// <summary>Sends the player home after the first win.</summary>
public static class Part_FreeGachaMap
{
    public static Part Create(UiContext context, string id) =>
        context.LeaveMap(id, NEUTRAL, "STR_TUTORIAL_BUY_GACHA", new FinishedMissionCntCondition(context.User, 1));
}
