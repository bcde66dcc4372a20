/*
 * Holds the team scene still while the narrator speaks and a hand plays the drag gesture. The
 * start actions fill the locals that Release later clears, and Release runs as the narrator's OK
 * action. Dragging is given back separately, by the end actions.
 */
using App.Ui;
using Lib.Ui;
using Lib.Ui.Comp;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Freezes the team scene while the hand shows how a card is dragged into a slot.</summary>
public static class Part_ChangeUnit
{
    public static Part Create(UiContext context, string id)
    {
        var block = new EnableAllButtons(false);
        // Both stay null until the start actions run, not when Create returns. The shield also
        // stays null when there is no CardsScrollPanel, which is why Release checks before it
        // destroys.
        IgnoreRaycast? shield = null;
        SceneObject? hand = null;
        return new Part(id)
        {
            StartTrigger = Stages.InTeamTent,
            Conditions = [Steps.After(RCTutorial.ChangeUnitLanding)],
            StartActions =
            [
                new(() => TeamCards.Party?.TutorialCardSort()),
                Steps.TeamDragging(on: false),
                block,
                new(() => shield = Stage.Current.Find("CardsScrollPanel")?.Add<IgnoreRaycast>()),
                context.Tell(UP_LEFT, NEUTRAL, "STR_TUTORIAL_CHANGE_UNIT", onOk: Release),
                new(() => hand = context.Demonstrate(Gestures.Drag, context.UiManager.SceneCanvas.TopCanvas.Owner)),
            ],
            EndTrigger = Trigger.Click(NarratorController.Upper),
            EndActions = [Steps.TeamDragging(on: true)],
        };

        void Release()
        {
            hand?.Destroy();
            block.Restore();
            shield?.Destroy();
        }
    }
}
