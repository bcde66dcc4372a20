/*
 * Creates a unit for the summoner from the stats stored on the button's own entity, and is
 * available only while enough entity ids are free.
 */
namespace App.Battle;

/// <summary>Summons a team unit or the friend's champion.</summary>
internal sealed class UnitButtonModel(BattleLogic logic, int summoner, int entity) : BattleUiButtonModel(logic, summoner, entity)
{
    public override int Cost => Stats.Cost;

    public override string ImageName => Stats.Id;

    public override int Rank => Stats.Stars;

    protected override bool CanAct => Lookup.HasRoomForUnit;

    private UnitStats Stats => Lookup.Stats[Entity];

    protected override void Act() => Logic.Factory.CreateUnit(Summoner, Stats);
}
