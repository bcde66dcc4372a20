/*
 * Applies auras in two stages within one pass. First the bearers' auras are pulsed: custom,
 * healing and fire auras act at once, while the others only lay a status field into the evaluator
 * of the side they affect. Then each side's units are swept from left to right, and their aura
 * statuses are switched on or off by the fields that cover them.
 */
using App.Skills;
using Lib.ECS;

namespace App.Battle;

/// <summary>Pulses every aura, then gives each unit the statuses of the fields it stands in and takes the others away.</summary>
public sealed class AuraProcessor(ComponentLookup lookup, HitCalculator hitCalculator, SkillLogic skillLogic)
    : GameProcessor(lookup, lookup.Aura)
{
    private readonly AuraEvaluator onPlayer = new();
    private readonly AuraEvaluator onEnemy = new();

    protected override void Run(IRunContext context)
    {
        onPlayer.Reset();
        onEnemy.Reset();
        foreach (var bearer in context.Manager.Filtered)
        {
            // An earlier pulse of this tick may have killed the bearer.
            for (var i = 0; Components.Aura.Has(bearer) && i < Components.Aura[bearer].Count; i++)
                Pulse(context, bearer, Components.Aura[bearer][i]);
        }

        PassOverSide(onPlayer, Components.TargetMemory.PlayerSortedPositions);
        PassOverSide(onEnemy, Components.TargetMemory.EnemySortedPositions);
    }

    private void Pulse(IRunContext context, int bearer, AuraInfo aura)
    {
        var (side, center) = (Components.Team[bearer], Components.Position[bearer]);
        // The cast drops the fraction, so 12.7 becomes 12. Only healing and fire auras use the
        // amount.
        var amount = (int)(aura.Power * Components.Stats[bearer].Attack);
        switch (aura.AuraType)
        {
            case AuraTypes.CustomPulsingAura:
                skillLogic.Raise(SkillEvents.OnAuraPulse, bearer, -1, context);
                break;
            case AuraTypes.HealingAura:
                hitCalculator.SplashHeal(side, center, aura.Range, amount, ignoreCharacters: true);
                break;
            case AuraTypes.FireAura:
                hitCalculator.HitInArea(context, bearer, center - aura.Range, center + aura.Range, amount);
                break;
            default:
                // A hostile status is laid on the other side, a helpful one on the bearer's own.
                // With its center at 10 and a range of 3 the field runs from 7 to 13; a unit at 7
                // is outside, one at 13 inside.
                var affected = StatusManager.IsStatusHostile(aura.Status) ? side.FlipSide() : side;
                (affected == CombatSide.Enemy ? onEnemy : onPlayer).AddAuraField(aura.Status, center - aura.Range, center + aura.Range);
                break;
        }
    }

    /// <summary>
    /// The positions must come in ascending order, because the evaluator only moves forward.
    /// </summary>
    private void PassOverSide(AuraEvaluator evaluator, ReadOnlySpan<UnitPosition> positions)
    {
        evaluator.Preprocess();
        foreach (var (entity, position, _) in positions)
        {
            evaluator.MoveTo(position);
            if (!Components.Stats.Has(entity))
                continue;

            // Uncovered statuses are passed on too, as that is how a unit loses them on leaving a
            // field. A unit without health counts as uncovered. Only statuses from Slow to Stealth
            // in the enum's order are reached.
            for (var status = UnitStatuses.Slow; status <= UnitStatuses.Stealth; status++)
                Components.StatusManager.ToggleAuraStatus(entity, status, evaluator.Covers(status) && Components.Health.Has(entity));
        }
    }
}
