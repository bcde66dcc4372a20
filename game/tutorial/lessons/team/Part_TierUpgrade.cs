/*
 * Marks the card of a unit above level 9, then the third bookmark of its details window, and lets
 * the narrator explain the page behind it. PointAtVeteran hands the waits to LeadToCard, so they
 * begin only when that card is clicked. Dragging is off from start to end.
 */
using App.Screens.Units;
using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Leads to a unit's promotion page.</summary>
public static class Part_TierUpgrade
{
    public static Part Create(UiContext context, string id)
    {
        var tab = context.Point("PnlBookmark3", UnitDetailController.WindowName, mirrored: true, front: true);
        var inDetails = Steps.On(Trigger.Opened(UnitDetailController.WindowName),
            tab,
            Steps.On(Trigger.Click("PnlBookmark3"), tab.Removal(), context.Tell(DOWN_RIGHT, NEUTRAL, "STR_TUTORIAL_TIER2")));
        return new Part(id)
        {
            StartTrigger = Stages.InTeamTent,
            Conditions = [Steps.After(RCTutorial.TierUpgradeLanding)],
            StartActions = [new(PointAtVeteran), context.Say(UP_RIGHT, NEUTRAL, "STR_TUTORIAL_TIER"), Steps.TeamDragging(on: false)],
            EndTrigger = Trigger.Click(NarratorController.Lower),
            EndActions = [Steps.TeamDragging(on: true)],
        };

        // Level 10 is the lowest that passes. The first match in the order of Units is taken, not
        // the highest level, and with no match no card is pointed at.
        void PointAtVeteran()
        {
            if (context.User.Units.Values.FirstOrDefault(unit => unit.Level > 9) is { } veteran)
                context.LeadToCard(veteran.Id, context.Close(NarratorController.Upper, atOnce: true), inDetails);
        }
    }
}
