using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;

namespace App.Tutorials;

/// <summary>Shows where a consumable is taken into battle.</summary>
public static class Part_ChoosePowerUp
{
    public static Part Create(UiContext context, string id) =>
        context.FillSlot(id, "BtnChoosePowerUp1", finishedMissions: 4, FEAR, "STR_TUTORIAL_USE_POWER_UP");
}
