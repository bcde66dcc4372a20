/*
 * Pauses the loaded battle and shows the energy pointer together with the narrator's words, then
 * undoes all of it when the part ends.
 */
using App.Screens.Battle;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Holds the second battle until the energy is upgraded.</summary>
public static class Part05_EnergyUse
{
    /// <summary>
    /// Say gives the narrator no OK button, so the window stays until the end actions close it.
    /// </summary>
    public static Part Create(UiContext context, string id)
    {
        var energy = context.PointInBattle(BattleButtonView.EnergyButtonName);
        return new Part(id)
        {
            StartTrigger = Trigger.BattleLoaded,
            Conditions = [Steps.After(RCTutorial.FreeGacha)],
            StartActions = [Steps.Pause, context.Say(UP_LEFT, OOO, "STR_TUTORIAL_ENERGY"), energy],
            EndTrigger = Trigger.Click("CButton"),
            EndActions = [Steps.Resume, energy.Removal(brokenButtonHack: true), context.Close(NarratorController.Upper)],
        };
    }
}
