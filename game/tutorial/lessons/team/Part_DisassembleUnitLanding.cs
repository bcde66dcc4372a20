using App.Screens.Home;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Leads into the team tent, to sell a unit that stands in no team or, when there is none, to level one up.</summary>
public static class Part_DisassembleUnitLanding
{
    public static Part Create(UiContext context, string id) => context.EnterBuilding(
        id,
        VillageNames.TeamTent,
        Steps.After(RCTutorial.DisassembleUnitMap),
        Steps.Either(
            Part_DisassembleUnit.Sellable(context),
            context.Say(DOWN_RIGHT, HAPPY, "STR_TUTORIAL_DISASSEMBLE_LANDING"),
            context.Say(DOWN_RIGHT, HAPPY, "STR_TUTORIAL_LVLUP_LANDING")));
}
