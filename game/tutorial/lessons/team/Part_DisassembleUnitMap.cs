using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;

namespace App.Tutorials;

/// <summary>Sends the player home to part with the spare unit.</summary>
public static class Part_DisassembleUnitMap
{
    public static Part Create(UiContext context, string id) => context.LeaveMap(
        id,
        NEUTRAL,
        "STR_TUTORIAL_DISASSEMBLE_MAP",
        new FinishedMissionCntCondition(context.User, 5),
        new SellableUnitCondition(context.User, Part_DisassembleUnit.SpareUnit));
}
