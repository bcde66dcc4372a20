using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;

namespace App.Tutorials;

/// <summary>Shows where a friend's champion is taken into battle.</summary>
public static class Part_ChooseFriend
{
    public static Part Create(UiContext context, string id) =>
        context.FillSlot(id, "BtnChooseFriend", finishedMissions: 7, NEUTRAL, "STR_TUTORIAL_USE_FRIEND");
}
