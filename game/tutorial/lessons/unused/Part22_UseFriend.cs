/*
 * Carries on from Part21_UsePowerUp, whose Done event starts it in the same mission. It pauses the
 * battle and points at the friend button, and the click on that button resumes it. The end actions
 * then make both the consumable and the friend button usable, which matters because the earlier
 * lesson leaves the consumable switched off.
 */
using Lib.Ui;
using Lib.Ui.Evt;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Has the player call a friend's champion after the consumable. Not in the registry.</summary>
public static class Part22_UseFriend
{
    public static Part Create(UiContext context, string id)
    {
        var button = context.Point(Part21_UsePowerUp.Friend);
        return new Part(id)
        {
            StartTrigger = new Trigger(Types.ActionFinished, Part21_UsePowerUp.Done),
            Conditions = [MissionCondition.WithId(Part21_UsePowerUp.Mission)],
            StartActions = [Steps.Pause, context.Say(DOWN_RIGHT, GOOD, "STR_TUTORIAL_CAST_FRIEND"), button],
            EndTrigger = Trigger.Click(Part21_UsePowerUp.Friend),
            EndActions =
            [
                Steps.Resume,
                button.Removal(),
                context.Close(NarratorController.Lower),
                Part21_UsePowerUp.Usable(true, Part21_UsePowerUp.PowerUp, Part21_UsePowerUp.Friend),
            ],
        };
    }
}
