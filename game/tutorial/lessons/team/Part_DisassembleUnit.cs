using App.Screens.Units;
using App.Ui;
using Lib.Ui;

namespace App.Tutorials;

/// <summary>Leads through selling a unit that stands in no team. When every unit stands in one, it is passed over.</summary>
public static class Part_DisassembleUnit
{
    /// <summary>The id of the unit that every new player is given outside the team.</summary>
    public const string SpareUnit = "2";

    /// <summary>Whether the player has a unit to sell, and which.</summary>
    public static SellableUnitCondition Sellable(UiContext context) => new(context.User, SpareUnit);

    public static Part Create(UiContext context, string id)
    {
        var sellable = Sellable(context);
        var sell = context.Point("BtnSell", UnitDetailController.WindowName);
        var confirm = context.Point("BtnOK", QuestionController.WindowName);
        var inDetails = Steps.On(Trigger.Opened(UnitDetailController.WindowName),
            sell,
            Steps.On(Trigger.Click("BtnSell"), sell.Removal(), Steps.On(Trigger.Opened(QuestionController.WindowName), confirm)));
        return new Part(id)
        {
            StartTrigger = Stages.InTeamTent,
            Conditions = [Steps.After(RCTutorial.DisassembleUnitLanding), sellable],
            Optional = true,
            StartActions = [Steps.TeamDragging(on: false), new(() => context.LeadToCard(sellable.Unit ?? SpareUnit, inDetails))],
            EndTrigger = Trigger.Click("BtnOK"),
            EndActions = [confirm.Removal(), Steps.TeamDragging(on: true)],
        };
    }
}
