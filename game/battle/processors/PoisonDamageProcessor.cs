using Lib.ECS;

namespace App.Battle;

/// <summary>Takes a share of every poisoned unit's full health at each tick. Summoners are immune.</summary>
public sealed class PoisonDamageProcessor(ComponentLookup lookup, DamageApplicator damageApplicator, float healthPercent)
    : GameProcessor(lookup, Filter.CreateFilter([lookup.StatusPoison, lookup.Health], [lookup.Character]))
{
    protected override void Run(IRunContext context)
    {
        foreach (var unit in context.Manager.Filtered)
            damageApplicator.ReduceHealth(context, -1, unit, CalculatePoisonDamagePerTick(Components.Stats[unit]));
    }

    private int CalculatePoisonDamagePerTick(UnitStats stats) => (int)Math.Max(1, healthPercent * stats.Health);
}
