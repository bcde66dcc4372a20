using App.Net;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Shop;

/// <summary>Presents the units of a summon one at a time, then goes back to where the player came from.</summary>
public sealed class GachaSceneController : UiSceneController
{
    public UnitStarsController StarsCntr = null!;

    private GachaAnimController gachaAnim = null!;
    private Param summon = new([]);
    private int unitCounter;

    public GachaSceneView GachaView => Require<GachaSceneView>();

    public override void Init() => Init(null);

    /// <summary>Without a <see cref="Param"/> the orb bursts empty, and the button leads back.</summary>
    public override void Init(object? param)
    {
        summon = param as Param ?? summon;
        gachaAnim = Stage.Current.Find<GachaAnimController>() ?? throw new InvalidOperationException("The scene has no reveal.");
        gachaAnim.Init(this);
        foreach (var unit in summon.Units)
            gachaAnim.AddUnit(Context.UiBattleFactory.CreateUnit(unit.UnitDefinitionId));
        SetUnitStats();
    }

    public void OnOkClick()
    {
        if (++unitCounter < summon.Units.Count)
        {
            gachaAnim.RevealUnit(unitCounter);
            SetUnitStats();
            return;
        }

        var ui = Context.UiManager;
        ui.UiState.PreviousSceneSession?.Scene.Param.WithTransition = true;
        ui.RestorePreviousScene(
            fallback: () => ui.LoadScene(RCUiConfig.Scene.Landing, withTransition: true, onFinished: summon.ReturnCallback),
            summon.ReturnCallback);
    }

    private void SetUnitStats()
    {
        (GachaView.BtnOK.Owner.Active, GachaView.PnlStats.Active) = (false, false);
        if (summon.Units.ElementAtOrDefault(unitCounter) is not { } summoned)
            return;

        var data = Context.User.Data;
        var unit = data.Units[summoned.UnitDefinitionId];
        StarsCntr.AddStars(unit.Stars);
        GachaView.LblName.Text = Context.Text(unit.Name);
        GachaView.SetStats(data.Utils.ScaleHealth(unit, level: 1), data.Utils.ScaleAttack(unit, level: 1));
    }

    /// <summary>The units to reveal, and what to run once the player is back.</summary>
    public sealed record Param(List<SummonUnitsResponse.UnitInfo> Units, Action? ReturnCallback = null);
}
