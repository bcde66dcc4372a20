/*
 * Points at the second bookmark in the workshop and, once it is clicked, removes the pointer and
 * has the narrator explain. The pointer is gone by then, so the lesson needs no end actions.
 */
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Leads to the recipes.</summary>
public static class Part_Craft
{
    public static Part Create(UiContext context, string id)
    {
        var tab = context.PointFromOutside("PnlBookmark2", "PnlBookmarks", mirrored: true);
        return new Part(id)
        {
            StartTrigger = Stages.InWorkshop,
            Conditions = [Steps.After(RCTutorial.CraftLanding)],
            StartActions = [tab, Steps.On(Trigger.Click("PnlBookmark2"), tab.Removal(), context.Tell(UP_RIGHT, OOO, "STR_TUTORIAL_CRAFT"))],
            EndTrigger = Trigger.Click(NarratorController.Upper),
        };
    }
}
