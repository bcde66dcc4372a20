/*
 * Walks the projectiles once per pass, striking the strip a penetrating one has just crossed and
 * then checking whether it has arrived at its TargetPos. On arrival a looping projectile may turn
 * back, and a non-penetrating one strikes its target and may bounce. One that does neither is
 * deleted.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Resolves projectiles after they have moved: sweeps, hits, bounces and returns.</summary>
public sealed class ProjectileProcessor(ComponentLookup lookup, HitCalculator hitCalculator) : GameProcessor(lookup, lookup.Projectile)
{
    private const float Epsilon = 0.0001f;

    protected override void Run(IRunContext context)
    {
        foreach (var projectile in context.Manager.Filtered)
        {
            var flight = Components.Projectile[projectile];
            var position = Components.Position[projectile];
            if (flight.Penetrating)
            {
                Components.Projectile[projectile].Previous = position;
                hitCalculator.HitInArea(context, projectile, flight.Previous, position);
            }

            if (Math.Abs(position - flight.TargetPos) >= Epsilon)
                continue;

            var fliesOn = Components.Stats[projectile].ProjectileLooping
                ? TurnsBack(projectile)
                : !flight.Penetrating && HitsAndBounces(projectile, context);
            if (!fliesOn)
                context.Manager.DeleteEntity(projectile);
        }
    }

    private bool TurnsBack(int projectile)
    {
        ref var flight = ref Components.Projectile[projectile];
        // Turning back sets TargetPos to SourcePos, so the gap is 0 at the second arrival and the
        // flight ends: from 2 to 8, back to 2, gone.
        if (Math.Abs(flight.TargetPos - flight.SourcePos) < Epsilon)
            return false;

        flight.TargetPos = flight.SourcePos;
        Components.Moving[projectile] = new(-Components.Moving[projectile].Speed, flight.SourcePos);
        return true;
    }

    private bool HitsAndBounces(int projectile, IRunContext context)
    {
        // Only a Target changed during the hit counts as a bounce, so the old one is kept to
        // compare.
        var target = Components.Target[projectile];
        hitCalculator.Hit(context, projectile, target, Components.Position[projectile]);
        if (Components.Target[projectile] == target)
            return false;

        Components.Moving[projectile].Destination = Components.Projectile[projectile].TargetPos;
        return true;
    }
}
