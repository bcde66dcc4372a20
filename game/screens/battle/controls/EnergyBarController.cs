/*
 * Hands the value and maximum of the energy that Init stored to the view; until Init has received
 * a Param, Update does nothing.
 */
using App.Battle;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>Shows the player's energy, every frame.</summary>
public sealed class EnergyBarController : Controller
{
    public Param? Params { get; private set; }

    public override void Init(object? param) => Params = param as Param;

    protected override void Update()
    {
        if (Params?.Energy is { } energy)
            Require<EnergyBarView>().SetText(energy.Value, energy.MaxValue);
    }

    /// <summary>The energy to show.</summary>
    public sealed record Param(IRechargeableValue Energy);
}
