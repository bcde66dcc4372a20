/*
 * Makes a card from the data kept by its row, so a team mark, dimming or restriction that was set
 * while no card existed shows as soon as one is built.
 */
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>Builds a unit's card while its row is near the view.</summary>
public sealed class UnitCardDynamicCntr : RowContent<UnitCardParrentController.UnitCardData, UnitCardController>
{
    public CButton BtnCard = null!;
    public Template UnitCardRes = null!;

    public UnitCardController? CardCntr => Built;

    protected override UnitCardController Build(UnitCardParrentController.UnitCardData data)
    {
        var card = UnitCardRes.Instantiate(Owner).Named($"UnitCard_{data.UnitInfo.Id}").Require<UnitCardController>();
        // Init reads the card's Context, so it must be injected first.
        card.InjectUiContext(data.Context);
        card.Init(data.UnitInfo);
        card.SetInTeam(data.InTeam, data.Alpha);
        card.Restricted(data.Restriction);
        return card;
    }
}
