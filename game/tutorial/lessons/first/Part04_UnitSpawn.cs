/*
 * Pauses the battle as it loads and lets it go on only when the first unit button is clicked. In
 * between, the narrator speaks twice, and the pointer appears with the second speech.
 */
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Holds the first battle until the first unit is summoned.</summary>
public static class Part04_UnitSpawn
{
    public static Part Create(UiContext context, string id)
    {
        // Held in a local because the click wait shows this pointer and the end actions must
        // remove the same one.
        var unit = context.PointInBattle("BtnUnit_0", "Unit");
        return new Part(id)
        {
            StartTrigger = Trigger.BattleLoaded,
            Conditions = [Steps.After(RCTutorial.FirtMission)],
            StartActions =
            [
                Steps.Pause,
                context.Tell(UP_RIGHT, GOOD, "STR_TUTORIAL03_FIRST_BATTLE", stays: true),
                Steps.On(Trigger.Click(NarratorController.Upper), context.Say(UP_RIGHT, OOO, "STR_TUTORIAL_UNIT1"), unit),
            ],
            EndTrigger = Trigger.Click("BtnUnit_0"),
            EndActions = [Steps.Resume, unit.Removal(), context.Close(NarratorController.Upper)],
        };
    }
}
