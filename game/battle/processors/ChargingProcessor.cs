using Lib.ECS;

namespace App.Battle;

/// <summary>Refills the summoners' energy and recharges the buttons.</summary>
public sealed class ChargingProcessor(ComponentLookup lookup) : GameProcessor(lookup, lookup.Charging)
{
    protected override void Run(IRunContext context)
    {
        foreach (var entity in context.Manager.Filtered)
            Components.Charging.IncChargeByTime(entity, context.FrameTime);
    }
}
