/*
 * Routes single hits, splashes, sweeps and effects into Strike, where the OnHitting skills may
 * cancel a blow before DamageApplicator takes the health. Area blows first collect the opponents
 * of the source side from the target memory, so who is struck depends on the positions recorded
 * there. SplashHeal finds its units the same way but goes to HealApplicator without raising
 * skills.
 */
using App.Skills;
using Lib.ECS;

namespace App.Battle;

/// <summary>Turns a blow into damage, on one target or an area. Area damage reaches summoners too.</summary>
public sealed class HitCalculator(ComponentLookup lookup, SkillLogic skillLogic, ITargetMemory targets)
{
    private const float EffectHitRange = 5;

    /// <summary>The attacker and its target, who may be dead already.</summary>
    public event Action<int, int>? OnHit;

    /// <summary>The attacker and the spot it aimed at.</summary>
    public event Action<int, float>? OnSplashHit;

    public DamageApplicator DamageApplicator { get; } = new(lookup, skillLogic);

    public HealApplicator HealApplicator { get; } = new(lookup);

    /// <summary>One blow of a unit or a projectile. It reaches the target wherever that stands now.</summary>
    public void Hit(IRunContext context, int attacker, int target, float aimSpot)
    {
        var stats = lookup.Stats[attacker];
        if (stats.Splash)
        {
            // The aimSpot only goes to the event; the splash is centred on where the target stands
            // now.
            SplashHit(context, lookup.Team[attacker], attacker, target, stats.SplashRange, stats.Attack);
            OnSplashHit?.Invoke(attacker, aimSpot);
            return;
        }

        // The event is raised even for a target already dead, which then takes no blow.
        OnHit?.Invoke(attacker, target);
        if (lookup.Health.Has(target))
            Strike(context, attacker, target, stats.Attack);
    }

    public void SplashHit(IRunContext context, CombatSide source, int attacker, int target, float range, int amount)
    {
        var center = lookup.Position[target];
        ReduceHealthInArea(context, source, attacker, center - range, center + range, amount);
    }

    public void HitInArea(IRunContext context, int attacker, float left, float right) =>
        HitInArea(context, attacker, left, right, lookup.Stats[attacker].Attack);

    public void HitInArea(IRunContext context, int attacker, float left, float right, int power) =>
        ReduceHealthInArea(context, lookup.Team[attacker], attacker, Math.Min(left, right), Math.Max(left, right), power);

    /// <summary>
    /// Passes -1 as the attacker, so skills and damage see no attacking entity; the effect supplies
    /// only its side and power.
    /// </summary>
    public void EffectHit(IRunContext context, int effect, int target) =>
        SplashHit(context, lookup.Team[effect], -1, target, EffectHitRange, lookup.EffectStats[effect].Power);

    public void ReduceHealthInArea(IRunContext context, CombatSide source, int attacker, float left, float right, int amount)
    {
        // The list is complete before the first blow, so deaths along the way do not disturb the
        // loop; ReduceHealth ignores a target that has lost its Health.
        foreach (var target in targets.GetAllTargets(source, left, right))
            Strike(context, attacker, target, amount);
    }

    public void SplashHeal(CombatSide source, float center, float range, int amount, bool ignoreCharacters)
    {
        // The memory returns a side's opponents, so asking for the flipped side yields friends. It
        // lists only targetable ones, so a stealthed unit is passed over.
        foreach (var friend in targets.GetAllTargetsFor(source.FlipSide(), center, range, ignoreCharacters ? FilterUnitOnly.Shared : null))
            HealApplicator.Heal(friend, amount);
    }

    private void Strike(IRunContext context, int attacker, int target, int amount)
    {
        if (!skillLogic.Raise(SkillEvents.OnHitting, attacker, target, context).Interrupting)
            DamageApplicator.ReduceHealth(context, attacker, target, amount);
    }
}
