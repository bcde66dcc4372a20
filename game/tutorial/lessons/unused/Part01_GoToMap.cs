/*
 * Plays three narrator lines in the village, then points at the gate, whose click ends the lesson.
 * Both waits for an OK share one trigger, and the second is nested in the first.
 */
using App.Screens.Home;
using App.Ui;
using App.User;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>An opening in the village, for a game that starts there. Not in the registry.</summary>
public static class Part01_GoToMap
{
    public static Part Create(UiContext context, string id)
    {
        var gate = context.PointInScene(VillageNames.Gate, VillageNames.Village);
        var ok = Trigger.Click(NarratorController.Upper);
        return new Part(id)
        {
            StartTrigger = Stages.InVillage,
            Conditions = [new UserCondition(context.User, new IntPropertyCondition<IUser>(user => user.Level, 1))],
            StartActions =
            [
                context.Tell(UP_RIGHT, HAPPY, "STR_TUTORIAL01a_GO_TO_MAP", stays: true),
                Steps.On(ok,
                    context.Tell(UP_RIGHT, OOO, "STR_TUTORIAL01b_GO_TO_MAP", stays: true),
                    Steps.On(ok, context.Say(UP_RIGHT, FEAR, "STR_TUTORIAL01c_GO_TO_MAP"), gate)),
                Stages.OtherBuildings(VillageNames.Gate, on: false),
            ],
            EndTrigger = Trigger.Click(VillageNames.Gate),
            EndActions = [gate.Removal()],
        };
    }
}
