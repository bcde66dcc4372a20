/*
 * Takes the frame's time, scaled by the unit's attack pace, off its cooldown and removes the
 * component at zero or below, so having one means still waiting.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Counts cooldowns down at each unit's attack pace.</summary>
public sealed class CooldownProcessor(ComponentLookup lookup) : GameProcessor(lookup, lookup.Cooldown)
{
    protected override void Run(IRunContext context)
    {
        foreach (var entity in context.Manager.Filtered)
        {
            Components.Cooldown[entity] -= Components.Time[entity].AttackTime(context.FrameTime);
            if (Components.Cooldown[entity] <= 0)
                Components.Cooldown.RemoveComponent(entity);
        }
    }
}
