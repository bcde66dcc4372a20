using App.Screens.Home;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Leads into the team tent, where the spare unit waits.</summary>
public static class Part_DisassembleUnitLanding
{
    public static Part Create(UiContext context, string id) => context.EnterBuilding(
        id,
        VillageNames.TeamTent,
        Steps.After(RCTutorial.DisassembleUnitMap),
        context.Say(DOWN_RIGHT, HAPPY, "STR_TUTORIAL_DISASSEMBLE_LANDING"));
}
