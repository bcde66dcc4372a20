/*
 * Guides the player through two clicks, the upgrade button and then the OK of the question window.
 * The first click clears the narrator and the pointer, lets the list scroll again and arms the
 * wait that points at OK. The second ends the part, and praise follows once the question has
 * closed.
 */
using App.Screens.Hero;
using App.Shell;
using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Leads through buying the first energy upgrade.</summary>
public static class Part_HeroUpgBuy
{
    public static Part Create(UiContext context, string id)
    {
        const string window = HeroWindowController.WindowName, button = "Btn_BonusEnergy1";
        var buy = context.PointFromOutside(button, "BonusEnergy1_Parrent", mirrored: true);
        var confirm = context.Point("BtnOK", QuestionController.WindowName);
        // Kept in a variable so that the end actions can cancel it. If BtnOK was clicked in
        // another dialog, this wait is still armed and would put the pointer on a later question
        // window.
        var question = Steps.On(Trigger.Opened(QuestionController.WindowName), confirm);
        return new Part(id)
        {
            StartTrigger = Trigger.Opened(window),
            Conditions = [Steps.After(RCTutorial.HeroUpgLanding)],
            StartActions =
            [
                Steps.On(Trigger.Click(button), context.Close(NarratorController.Upper, atOnce: true), buy.Removal(), Hold(false),
                    question),
                context.Say(UP_LEFT, NEUTRAL, "STR_TUTORIAL_HERO_BUY"),
                Hold(true),
                new(() => Root.Instance.FrameUpdater.Schedule(buy.Perform, repeat: false, endFrame: true)),
                Steps.NameField(on: false),
            ],
            EndTrigger = Trigger.Click("BtnOK"),
            EndActions = [confirm.Removal(), new(question.Cancel), Steps.NameField(on: true), new(Conclude)],
        };

        // The window is looked up when the step runs, and nothing happens if it is not open by
        // then.
        TAction Hold(bool still) =>
            new(() => (context.WindowManager.GetWindow(window) as HeroWindowController)?.HeroUpgradeCntr.DisableScrolling(still));

        // A player who was short of coins has answered another dialog, and has bought nothing to be praised for.
        void Conclude()
        {
            if (Lookup.InInterface(QuestionController.WindowName) is not null)
                Steps.On(Trigger.Closed(QuestionController.WindowName), context.Tell(UP_LEFT, OOO, "STR_TUTORIAL_HERO_BUY2")).Perform();
        }
    }
}
