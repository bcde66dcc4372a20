/*
 * Moves knocked units back over several frames and keeps their Knockback component until the
 * immunity is over. While distance remains, Run shifts the position itself and then asks
 * MovingProcessor to keep the unit on the field. After that it only waits for the end time.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Pushes knocked units towards their own side, then waits out their immunity.</summary>
public sealed class KnockbackProcessor(ComponentLookup lookup, MovingProcessor moving, GlobalBattleParams battleParams)
    : GameProcessor(lookup, lookup.Knockback)
{
    protected override void Run(IRunContext context)
    {
        foreach (var entity in context.Manager.Filtered)
        {
            var knockback = Components.Knockback[entity];
            var duration = (int)GetMovementDuration(knockback);
            if (knockback.RemainingDistance > 0)
            {
                // With a duration of 300, a distance of 4 and a frame of 30, the step is 0.4. The
                // cap keeps the last step from going too far.
                var move = Math.Min((float)context.FrameTime / duration * knockback.Distance, knockback.RemainingDistance);
                Components.Position[entity] += Components.Team[entity] == CombatSide.Enemy ? move : -move;
                knockback.RemainingDistance -= move;
                moving.RestrictUnitMovement(entity);
            }
            else if (context.TotalTime >= knockback.StartTime + duration + battleParams.KnockbackImmunityPeriod)
            {
                Components.Knockback.RemoveComponent(entity);
            }
        }
    }

    private float GetMovementDuration(KnockbackInfo knockback) =>
        battleParams.KnockbackBaseDuration + battleParams.KnockbackDurationPerDistance * Math.Abs(knockback.Distance);
}
