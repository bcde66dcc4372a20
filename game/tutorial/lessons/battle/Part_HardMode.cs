/*
 * Blocks the map's input while the narrator speaks; the click on the narrator's window ends the
 * part and hands the input back.
 */
using App.Shell;
using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Announces the hard difficulty.</summary>
public static class Part_HardMode
{
    /// <summary>
    /// And asks its second condition only if the first holds, so players in the
    /// NormalDifficultyOnly experiment are turned away first.
    /// </summary>
    public static Part Create(UiContext context, string id) => new(id)
    {
        StartTrigger = Stages.OnMap,
        Conditions =
            [new And(new Not(new PassesExperimentCondition(Experimentation.NormalDifficultyOnly)), new HardModeAvailable(context.User))],
        StartActions = [context.Tell(UP_RIGHT, HAPPY, "STR_TUTORIAL_EP1_HARD"), Stages.MapInput(on: false)],
        EndTrigger = Trigger.Click(NarratorController.Upper),
        EndActions = [Stages.MapInput(on: true)],
    };
}
