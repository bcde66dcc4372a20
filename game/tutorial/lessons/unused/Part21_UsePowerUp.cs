/*
 * Switches off the consumable and friend buttons when the battle loads, and ten battle seconds
 * later pauses to point at the consumable. Its click resumes the battle, and three battle seconds
 * after that the friend button comes on and the Done event is sent.
 */
using Lib.Ui;
using Lib.Ui.Comp;
using Lib.Ui.Evt;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Has the player use a consumable ten seconds into the fifth mission. Not in the registry.</summary>
public static class Part21_UsePowerUp
{
    /// <summary>
    /// Part22_UseFriend reads these too: it starts on Done, checks the same Mission and switches
    /// both buttons on at its end.
    /// </summary>
    public const string Mission = "ep01_main05", PowerUp = "BtnBattleConsumable_0", Friend = "BtnFriendHelp", Done = "Part8_UsePowerUp";

    public static Part Create(UiContext context, string id)
    {
        var button = context.Point(PowerUp);
        return new Part(id)
        {
            StartTrigger = Trigger.BattleLoaded,
            Conditions = [MissionCondition.WithId(Mission)],
            StartActions =
            [
                Usable(false, PowerUp, Friend),
                Later(10, Steps.Pause, context.Say(DOWN_RIGHT, FEAR, "STR_TUTORIAL_CAST_POWER_UP"), button),
            ],
            EndTrigger = Trigger.Click(PowerUp),
            EndActions =
            [
                Steps.Resume,
                button.Removal(),
                context.Close(NarratorController.Lower),
                Usable(false, Friend),
                Later(3, Usable(true, Friend), new(new Event(Types.ActionFinished, Done).Send)),
            ],
        };
    }

    /// <summary>
    /// The buttons are looked up when the step is performed, not when it is built; a name with no
    /// object or no CButton is passed over.
    /// </summary>
    internal static TAction Usable(bool usable, params string[] buttons) =>
        new(() => Array.ForEach(buttons, name => Lookup.InInterface(name)?.Get<CButton>()?.Interactable = usable));

    /// <summary>
    /// Without a battle at the moment it is performed, nothing is scheduled and the steps do not
    /// run.
    /// </summary>
    private static TAction Later(int battleSeconds, params TAction[] steps) =>
        new(() => Lookup.Battle?.BattleScheduler.Schedule(() => Steps.Perform(steps), battleSeconds));
}
