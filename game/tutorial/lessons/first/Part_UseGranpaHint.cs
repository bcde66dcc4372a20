/*
 * Pauses the battle when the second unit button becomes enabled, and resumes it at the click on
 * the narrator.
 */
using App.Ui;
using Lib.Ui;
using Lib.Ui.Evt;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Explains ranged units when the first one can be afforded.</summary>
public static class Part_UseGranpaHint
{
    /// <summary>
    /// The trigger names only a button, so the team is checked for the unit itself. Tell closes its
    /// own window on the click, which leaves only the resuming to EndActions.
    /// </summary>
    public static Part Create(UiContext context, string id) => new(id)
    {
        StartTrigger = new Trigger(Types.ChangeEnabled, "BtnUnit_1", bool.TrueString),
        Conditions =
        [
            Steps.After(RCTutorial.EnergyUse),
            new FinishedMissionCntCondition(context.User, 1),
            new HasMinionCondition(context.User, "Grandpa1"),
        ],
        StartActions = [Steps.Pause, context.Tell(UP_LEFT, NEUTRAL, "STR_TUTORIAL_USE_RANGER")],
        EndTrigger = Trigger.Click(NarratorController.Upper),
        EndActions = [Steps.Resume],
    };
}
