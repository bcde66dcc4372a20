/*
 * Chains the steps from the map to the fight button through waits that arm one another. The click
 * on the narrator brings the camp pointer, the click on the mission removes it and frees the map,
 * and the opened pre-battle window brings the fight pointer. The click on BtnFight ends the part.
 */
using App.Screens.Battle;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Greets the new player and leads them into the first mission.</summary>
public static class Part02_FirstMission
{
    private const string Mission = "ep01_main01";

    public static Part Create(UiContext context, string id)
    {
        var camp = context.PointInScene("Slot1", "Episode1", mirrored: true);
        var fight = context.Point("BtnFight", "PnlContent", mirrored: true);
        // The first speech stays open, so the second only changes the words in the same window.
        return new Part(id)
        {
            StartTrigger = Stages.OnMap,
            StartActions =
            [
                context.Tell(UP_RIGHT, HAPPY, "STR_TUTORIAL01a_GO_TO_MAP", stays: true),
                Steps.On(Trigger.Opened(PrebattleWindowController.WindowName), fight),
                Steps.On(Trigger.Click(NarratorController.Upper),
                    context.Say(UP_RIGHT, GOOD, "STR_TUTORIAL02_FIRST_MISSION"),
                    Steps.On(Trigger.Click(Mission), context.Close(NarratorController.Upper, atOnce: true), camp.Removal(), Stages.FreeMap),
                    Stages.HoldMapAt(Mission),
                    camp),
            ],
            EndTrigger = Trigger.Click("BtnFight"),
            EndActions = [fight.Removal()],
        };
    }
}
