/*
 * Follows the swipe lesson in the same battle, started by the ActionFinished event that Part_Swipe
 * schedules once it has ended. The battle is paused and swiping is off until the zoom reaches its
 * "min" limit.
 */
using Lib.Ui;
using Lib.Ui.Evt;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Teaches zooming out until the whole battlefield shows.</summary>
public static class Part_Zoom
{
    public static Part Create(UiContext context, string id)
    {
        // Start and end share this one object, because End removes the hand and the button block
        // that Begin stored in it.
        var demonstration = new GestureDemonstration(context, Gestures.Zoom);
        return new Part(id)
        {
            StartTrigger = new Trigger(Types.ActionFinished, Part_Swipe.Done),
            Conditions = GestureDemonstration.Conditions,
            EndsWithScene = true,
            StartActions = [Steps.Pause, context.Tell(UP_LEFT, OOO, "STR_TUTORIAL_ZOOM", onOk: demonstration.Begin), Swiping(on: false)],
            EndTrigger = new Trigger(Types.ZoomLimit, "min"),
            EndActions = [new(demonstration.End), Steps.Resume, Swiping(on: true)],
        };
    }

    private static TAction Swiping(bool on) => new(() => Lookup.Battlefield?.SetCanSwipe(on));
}
