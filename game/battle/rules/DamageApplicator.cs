using App.Skills;
using Lib.ECS;

namespace App.Battle;

/// <summary>The one entry for damage. It lets skills change or cancel a blow or a death, and stuns and kills units.</summary>
public sealed class DamageApplicator(ComponentLookup lookup, SkillLogic skillLogic)
{
    private const int DefaultStunDuration = 1500;
    private const float SlideDistance = 2;

    /// <summary>Raised in place of <see cref="OnDamaged"/> when a skill changed the amount.</summary>
    public event Action<int>? OnCriticallyDamaged;

    public event Action<int>? OnDamaged;

    public event Action<int>? OnStunned;

    public event Action<int>? OnKilled;

    /// <summary>The attacker is -1 for damage that no entity deals.</summary>
    public void ReduceHealth(IRunContext context, int attacker, int target, int amount, bool skipSkills = false)
    {
        if (!lookup.Health.Has(target) || lookup.Projectile.Has(target) || lookup.StatusInvulnerable.Has(target))
            return;

        var dealt = amount;
        if (!skipSkills && !BlowStands(context, attacker, target, ref dealt))
            return;

        var before = lookup.Health[target];
        var health = Math.Max(before - dealt, 0);
        if (lookup.Stats.Has(target))
        {
            var half = lookup.Stats[target].Health / 2;
            if (health == 0 && !Dies(context, target, skipSkills))
                return;
            if (health > 0 && before > half && health < half)
                Stun(context, target);
        }

        lookup.Health[target] = health;
        (dealt == amount ? OnDamaged : OnCriticallyDamaged)?.Invoke(target);
        if (health > 0)
            return;

        lookup.Health.RemoveComponent(target);
        lookup.Aura.TryRemove(target);
    }

    /// <summary>False when a skill cancelled the blow, or set off damage that has killed the target already.</summary>
    private bool BlowStands(IRunContext context, int attacker, int target, ref int amount)
    {
        var outcome = skillLogic.Raise(SkillEvents.OnApplyingDamage, attacker, target, context, amount);
        amount = outcome.Value;
        return !outcome.Interrupting && lookup.Health.Has(target);
    }

    /// <summary>False when a skill saved the unit, or when its own death skills led to its death a moment sooner.</summary>
    private bool Dies(IRunContext context, int unit, bool skipSkills)
    {
        lookup.Health[unit] = 0;
        if (!skipSkills)
        {
            var outcome = skillLogic.Raise(SkillEvents.OnMinionDying, unit, -1, context);
            if (!lookup.Health.Has(unit))
                return false;

            lookup.Health[unit] = outcome.Value;
            if (outcome.Interrupting)
                return false;
        }

        Floor(context, unit, StunnedProcessor.CorpseDuration);
        OnKilled?.Invoke(unit);
        return true;
    }

    private void Stun(IRunContext context, int unit)
    {
        skillLogic.Raise(SkillEvents.OnMinionStunned, unit, -1, context);
        var duration = lookup.Stats[unit].StunDuration;
        Floor(context, unit, duration == 0 ? DefaultStunDuration : duration);
        OnStunned?.Invoke(unit);
    }

    private void Floor(IRunContext context, int unit, int duration)
    {
        if (lookup.Stats[unit].StunDuration > 0)
        {
            var back = -lookup.Team[unit].Direction();
            lookup.Moving.AddComponent(unit, new(back * StunnedProcessor.InitialStunSpeed, lookup.Position[unit] + back * SlideDistance));
        }

        lookup.Attacking.TryRemove(unit);
        lookup.Stunned.AddComponent(unit, new(context.TotalTime, context.TotalTime + duration));
    }
}
