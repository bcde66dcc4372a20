using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Points at the summoner's portrait when no unit of the team can be afforded at the start of a battle.</summary>
public static class Part_HeroUpgLanding
{
    public static Part Create(UiContext context, string id)
    {
        var portrait = context.Point("BtnPlayerIcon", "PnlPlayer");
        return new Part(id)
        {
            StartTrigger = Stages.InVillage,
            Conditions = [new CantSummonUnitCondition(context.User)],
            StartActions =
            [
                context.Say(DOWN_RIGHT, OOO, "STR_TUTORIAL_HERO_LANDING"),
                portrait,
                Stages.OtherBuildings(except: null, on: false),
                context.DropLoadCallback(),
            ],
            EndTrigger = Trigger.Click("BtnPlayerIcon"),
            EndActions = [portrait.Removal(), context.Close(NarratorController.Lower), Stages.OtherBuildings(except: null, on: true)],
        };
    }
}
