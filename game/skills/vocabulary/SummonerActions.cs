using App.Battle;

namespace App.Skills;

// Actions on a summoner's resources, and those that create things or announce a cast.

/// <summary>Changes the energy of each target's own summoner, mind control or not.</summary>
public sealed record SkillEnergyChange(int EnergyDelta) : PerTargetAction
{
    protected override void Apply(SkillContext context, int target) =>
        context.Lookup.Charging.ChangeCharge(context.Lookup.Logic.SummonerOf(context.Lookup.HomeSide(target)), EnergyDelta);
}

/// <summary>Moves the charge of the spell of each target's own summoner by so many milliseconds.</summary>
public sealed record SkillUserSkillCooldownChange(int CooldownDelta) : PerTargetAction
{
    protected override void Apply(SkillContext context, int target)
    {
        var logic = context.Lookup.Logic;
        foreach (var button in logic.Players[logic.SummonerOf(context.Lookup.HomeSide(target))].SkillIds)
            context.Lookup.Charging.ChangeCharge(button, CooldownDelta);
    }
}

/// <summary>Brings the longest dead of the source's side back at its feet, at full health, and chooses them.</summary>
public sealed record SkillRessurectUnit(int Amount, IEntityFactory Factory) : BaseAction
{
    public override void Execute(SkillContext context)
    {
        var souls = context.Lookup.DeathRecorder;
        for (var i = 0; i < Amount && souls.IsSoulAvailable(context.SourceSide) && context.Lookup.HasRoomForUnit; i++)
        {
            var unit = Factory.SpawnUnitAt(context.Source, souls.RemoveSoul(context.SourceSide), context.SourcePosition);
            context.EffectTargets.Add(unit);
            if (Amount == 1)
                context.EffectTarget = unit;
        }
    }
}

/// <summary>Starts an effect from the source on each target.</summary>
public sealed record SkillRunEffect(IEntityFactory Factory, Func<SkillContext, EffectStats> ValueGetter)
    : PerTargetAction<EffectStats>(ValueGetter)
{
    protected override void Apply(SkillContext context, int target, EffectStats value)
    {
        if (context.Lookup.HasRoomForEffect)
            Factory.CreateEffect(context.Source, target, value);
    }
}

/// <summary>Tells the presentation of a cast on the chosen targets, even if there are none.</summary>
public sealed record SkillPlayCastEffect(string EffectName) : BaseAction
{
    public override void Execute(SkillContext context)
    {
        if (context.EffectTarget != -1)
            context.Lookup.EffectForwarder.BroadcastUnitCast(EffectName, context.Source, context.EffectTarget);
        else
            context.Lookup.EffectForwarder.BroadcastUnitAoECast(EffectName, context.Source, context.EffectTargets);
    }
}
