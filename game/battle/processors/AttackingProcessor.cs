using Lib.ECS;

namespace App.Battle;

/// <summary>Counts wind-ups down and delivers the blow: a strike, a shot, or a builder's flight.</summary>
public sealed class AttackingProcessor(ComponentLookup lookup, IEntityFactory entityFactory, HitCalculator hitCalculator)
    : GameProcessor(lookup, lookup.Attacking)
{
    private const int BuilderFearDuration = 200_000;

    // Blows that fall due in the same pass all land, even if an earlier one has just killed the attacker.
    protected override void Run(IRunContext context)
    {
        foreach (var unit in context.Manager.Filtered)
        {
            var stats = Components.Stats[unit];
            Components.Attacking[unit] -= Components.Time[unit].AttackTime(context.FrameTime);
            if (Components.Attacking[unit] > 0 || (stats.Ranged && !Components.HasRoomForProjectile))
                continue;

            var target = Components.Target[unit];
            if (stats.IsBuilder)
                Flee(unit, context);
            else if (stats.Ranged)
                entityFactory.CreateProjectile(unit, target);
            else
                hitCalculator.Hit(context, unit, target, Components.Position[target]);

            Components.Cooldown.AddOrUpdateCooldown(unit, stats.AttackCooldown);
            Components.Attacking.TryRemove(unit);
            Components.Target.TryRemove(unit);
        }
    }

    private void Flee(int builder, IRunContext context)
    {
        Components.StatusManager.AddStatus(builder, UnitStatuses.Fear, BuilderFearDuration, context.TotalTime, 0);
        Components.Moving.AddComponent(builder, Movement.Forward(Components.Team[builder].FlipSide(), 2 * Components.Stats[builder].Speed));
        Components.Animation.StartStateTransition(builder, AnimationStates.ToRunning);
    }
}
