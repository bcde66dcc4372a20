/*
 * Gives buttons a common press: Use empties the button's charge, takes the cost from the
 * summoner's energy and then runs the subclass's Act.
 */
namespace App.Battle;

/// <summary>A button that costs energy and recharges after use.</summary>
internal abstract class BattleUiButtonModel(BattleLogic logic, int summoner, int entity) : IBattleUiButtonModel
{
    public int Entity { get; } = entity;

    public abstract int Cost { get; }

    public abstract string ImageName { get; }

    public virtual int Rank => 0;

    public bool Available => Lookup.Charging[Entity].IsFull && Lookup.Charging[Summoner].CurrentCharge >= Cost && CanAct;

    /// <summary>
    /// A maximum of 0 would make this 0 / 0, which is NaN, so such a button reads as ready; 3 of 12
    /// reads as 0.25.
    /// </summary>
    public float ChargeState => Lookup.Charging[Entity] is { MaxCharge: > 0 } charge ? charge.CurrentCharge / charge.MaxCharge : 1;

    protected BattleLogic Logic { get; } = logic;

    protected int Summoner { get; } = summoner;

    protected ComponentLookup Lookup => Logic.Lookup;

    protected abstract bool CanAct { get; }

    public void Use()
    {
        Lookup.Charging.ResetCharge(Entity);
        Lookup.Charging.ReduceChargeByAmount(Summoner, Cost);
        Act();
    }

    protected abstract void Act();
}
