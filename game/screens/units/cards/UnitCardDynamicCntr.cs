using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>Builds a unit's card while its row is near the view.</summary>
public sealed class UnitCardDynamicCntr : PanelDynamicContent
{
    public CButton BtnCard = null!;
    public Template UnitCardRes = null!;

    public UnitCardController? CardCntr { get; private set; }

    protected override IEnumerator<Wait> LoadAsync(object? data)
    {
        if (CardCntr is not null || data is not UnitCardParrentController.UnitCardData state)
            yield break;

        CardCntr = UnitCardRes.Instantiate(Owner).Named($"UnitCard_{state.UnitInfo.Id}").Require<UnitCardController>();
        CardCntr.InjectUiContext(state.Context);
        CardCntr.Init(state.UnitInfo);
        CardCntr.SetInTeam(state.InTeam, state.Alpha);
        CardCntr.Restricted(state.Restriction);
    }

    protected override void OnRelease() => CardCntr = null;
}
