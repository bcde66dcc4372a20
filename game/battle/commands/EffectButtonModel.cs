/*
 * Starts the effect whose stats sit on the button's entity, counting down limited uses and
 * reporting the use as a skill or a consumable.
 */
namespace App.Battle;

/// <summary>Casts the summoner's spell or uses a consumable.</summary>
internal sealed class EffectButtonModel(BattleLogic logic, int summoner, int entity, bool isSkill)
    : BattleUiButtonModel(logic, summoner, entity)
{
    public override int Cost => Stats.Cost;

    public override string ImageName => Stats.Type;

    protected override bool CanAct => Stats.Count is EffectStats.Unlimited or > 0 && Lookup.HasRoomForEffect;

    private EffectStats Stats => Lookup.EffectStats[Entity];

    protected override void Act()
    {
        if (Stats.Count > 0)
            Stats.Count--;

        // A spell goes to its own side unless IsNuke says otherwise; a consumable goes to the
        // opponent whatever its type.
        Logic.CastAtFront(Summoner, Stats, friendly: isSkill && !EffectTypes.IsNuke(Stats.Type));
        if (isSkill)
            Logic.Events.SkillUsed(Entity);
        else
            Logic.Events.ConsumableUsed(Entity, Stats.Type);
    }
}
