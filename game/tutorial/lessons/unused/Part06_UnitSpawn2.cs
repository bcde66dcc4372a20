/*
 * Pauses the battle when the energy-full event arrives, with the narrator speaking and the first
 * unit button marked. The click on that button ends the lesson, and its end actions resume the
 * battle before they clear the pointer and the narrator.
 */
using Lib.Ui;
using Lib.Ui.Evt;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Asks for a second unit when the energy is full. Not in the registry.</summary>
public static class Part06_UnitSpawn2
{
    public static Part Create(UiContext context, string id)
    {
        var unit = context.PointInBattle("BtnUnit_0", "Unit");
        return new Part(id)
        {
            StartTrigger = new Trigger(Types.PlayerEnergyFull, ""),
            Conditions = [Steps.After(RCTutorial.UnitSpawn)],
            StartActions = [Steps.Pause, context.Say(UP_LEFT, GOOD, "STR_TUTORIAL_UNIT2"), unit],
            EndTrigger = Trigger.Click("BtnUnit_0"),
            EndActions = [Steps.Resume, unit.Removal(brokenButtonHack: true), context.Close(NarratorController.Upper)],
        };
    }
}
