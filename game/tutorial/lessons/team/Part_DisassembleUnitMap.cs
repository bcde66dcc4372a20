using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Sends the player home to part with a unit that stands in no team, or, when there is none, to level one up.</summary>
public static class Part_DisassembleUnitMap
{
    public static Part Create(UiContext context, string id) => context.LeaveMap(
        id,
        Steps.Either(
            Part_DisassembleUnit.Sellable(context),
            context.Say(DOWN_RIGHT, NEUTRAL, "STR_TUTORIAL_DISASSEMBLE_MAP"),
            context.Say(DOWN_RIGHT, NEUTRAL, "STR_TUTORIAL_LVLUP_MAP")),
        new FinishedMissionCntCondition(context.User, 5));
}
