using App.Screens.Units;
using App.Ui;
using Lib.Ui;

namespace App.Tutorials;

/// <summary>Leads through selling the spare unit.</summary>
public static class Part_DisassembleUnit
{
    /// <summary>The id of the unit that every new player is given outside the team.</summary>
    public const string SpareUnit = "2";

    public static Part Create(UiContext context, string id)
    {
        var sell = context.Point("BtnSell", UnitDetailController.WindowName);
        var confirm = context.Point("BtnOK", QuestionController.WindowName);
        var inDetails = Steps.On(Trigger.Opened(UnitDetailController.WindowName),
            sell,
            Steps.On(Trigger.Click("BtnSell"), sell.Removal(), Steps.On(Trigger.Opened(QuestionController.WindowName), confirm)));
        return new Part(id)
        {
            StartTrigger = Stages.InTeamTent,
            Conditions = [Steps.After(RCTutorial.DisassembleUnitLanding)],
            StartActions = [Steps.TeamDragging(on: false), new(() => context.LeadToCard(SpareUnit, inDetails))],
            EndTrigger = Trigger.Click("BtnOK"),
            EndActions = [confirm.Removal(), Steps.TeamDragging(on: true)],
        };
    }
}
