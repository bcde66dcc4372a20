/*
 * Scrolls the inventory to a rune, locks the list and waits for the rune to be clicked, then
 * points at the use button. When the window for choosing a unit opens, scrolling is allowed again
 * and the narrator speaks.
 */
using App.Data;
using App.Screens.Units;
using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Leads from a rune in the inventory to the choice of a unit for it.</summary>
public static class Part_Rune
{
    public static Part Create(UiContext context, string id)
    {
        var use = context.Point("BtnUse", "PnlPage1");
        // Follows the Close call in PointAtRune and listens for that same window's closing, so the
        // two have to be changed together.
        var afterChoice = Steps.On(Trigger.Closed(NarratorController.Lower),
            use,
            Steps.On(Trigger.Opened(UnitApplyItemController.WindowName),
                use.Removal(),
                ItemList.Scrolling(on: true),
                context.Tell(UP_RIGHT, OOO, "STR_TUTORIAL_RUNE_USE")));
        return new Part(id)
        {
            StartTrigger = Stages.InWorkshop,
            Conditions = [Steps.After(RCTutorial.RuneLanding)],
            StartActions = [context.Say(DOWN_RIGHT, NEUTRAL, "STR_TUTORIAL_RUNE_SELECT"), new(PointAtRune), ItemList.Scrolling(on: false)],
            EndTrigger = Trigger.Click(NarratorController.Upper),
        };

        // Runs before the start actions lock the list, so the rune is scrolled to first. With no
        // rune it returns early, and neither the pointer nor the waits are set up.
        void PointAtRune()
        {
            if (context.User.FirstItem(UseableItemTypes.Rune) is not { } rune)
                return;

            ItemList.Page?.ScrollToItem("InvItem_" + rune);
            var row = context.PointFromOutside("InvItem_" + rune);
            Steps.Perform(row, Steps.On(Trigger.Click("Btn_" + rune), row.Removal(), context.Close(NarratorController.Lower), afterChoice));
        }
    }
}
