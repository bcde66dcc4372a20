using App.Screens.Battle;
using Engine.Drawing;
using Lib.Ui;
using Lib.Ui.Evt;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Teaches dragging the battlefield, until the enemy portal is in view.</summary>
public static class Part_Swipe
{
    public const string Done = "Part4_Swipe";

    private const string Portal = "OrcPortal";

    public static Part Create(UiContext context, string id)
    {
        var demonstration = new GestureDemonstration(context, Gestures.Swipe);
        return new Part(id)
        {
            StartTrigger = Trigger.BattleLoaded with { Delay = 1 },
            Conditions = GestureDemonstration.Conditions,
            EndsWithScene = true,
            StartActions =
            [
                // Opened in the second before, the menu would lie over the field with its buttons blocked.
                context.Close(PauseMenuController.WindowName, atOnce: true),
                Steps.Pause,
                context.Tell(UP_LEFT, NEUTRAL, "STR_TUTORIAL_SWIPE", onOk: Demonstrate),
                new(() => Lookup.Battlefield?.SetCanZoom(false)),
            ],
            EndTrigger = new Trigger(Types.BecameVisible, Portal),
            EndActions = [new(demonstration.End), Steps.Resume, new(HandOver)],
        };

        void Demonstrate()
        {
            demonstration.Begin();

            // A portal that is in view already would never be reported.
            if (Stage.Current.Find(Portal)?.GetAllInChildren<SpriteRenderer>().Exists(part => part.IsVisible) == true)
                new Event(Types.BecameVisible, Portal).Send();
        }
    }

    private static void HandOver()
    {
        Lookup.Battlefield?.SetCanZoom(true);
        Lookup.Battle?.BattleScheduler.Schedule(new Event(Types.ActionFinished, Done).Send, 3);
    }
}
