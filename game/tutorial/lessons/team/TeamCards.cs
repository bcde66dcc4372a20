using App.Screens.Units;
using Lib.Ui;

namespace App.Tutorials;

/// <summary>The card list of the team scene, as lessons use it.</summary>
internal static class TeamCards
{
    public static PartyController? Party => Lookup.SceneUi<TeamManageSceneController>()?.PartyCntr;

    /// <summary>Scrolls to a unit's card and points at it; when it is clicked, the steps run.</summary>
    public static void LeadToCard(this UiContext context, string unitId, params TAction[] then)
    {
        var holder = "UnitCardParrent_" + unitId;
        var card = context.Point(holder, "PnlUnitCards", mirrored: true);
        Steps.Perform(card, Steps.On(Trigger.Click("BtnUnitCard_" + unitId), [card.Removal(), .. then]));
        Party?.View.ScrollToItem(holder);
    }
}
