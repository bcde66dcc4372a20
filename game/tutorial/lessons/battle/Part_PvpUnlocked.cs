using App.Screens.Home;
using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Points out the board on which league fights are posted.</summary>
public static class Part_PvpUnlocked
{
    public static Part Create(UiContext context, string id)
    {
        var part = context.EnterBuilding(
            id, VillageNames.Board, new FinishedMissionCntCondition(context.User, 9),
            context.Say(UP_RIGHT, OOO, "STR_TUTORIAL_PVP_UNLOCK"));

        // The board opens a window, so the village stays and has to be handed back.
        part.EndActions.AddRange(
            context.Close(NarratorController.Upper, atOnce: true), Stages.OtherBuildings(VillageNames.Board, on: true));
        return part;
    }
}
