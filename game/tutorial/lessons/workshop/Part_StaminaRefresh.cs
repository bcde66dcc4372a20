/*
 * Has the narrator explain stamina vials in the workshop while the item list is locked; the click
 * on the narrator's lower window ends the lesson, and the end actions unlock the list.
 */
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Explains stamina vials.</summary>
public static class Part_StaminaRefresh
{
    public static Part Create(UiContext context, string id) => new(id)
    {
        StartTrigger = Stages.InWorkshop,
        Conditions = [Steps.After(RCTutorial.StaminaRefreshLanding)],
        StartActions = [context.Tell(DOWN_RIGHT, NEUTRAL, "STR_TUTORIAL_STAMINA"), ItemList.Scrolling(on: false)],
        EndTrigger = Trigger.Click(NarratorController.Lower),
        EndActions = [ItemList.Scrolling(on: true)],
    };
}
