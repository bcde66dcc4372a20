/*
 * Gathers animation requests during the step and plays them out in one pass. The events wired in
 * the constructor, and OnSpecial, only start a transition in the Animation component. Run later
 * hands the pending state to the view and finishes the transition, so a view is touched at most
 * once a pass however many requests came in.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Turns what units do into animation requests and hands each view at most one a pass.</summary>
public sealed class AnimationProcessor : GameProcessor
{
    public AnimationProcessor(ComponentLookup lookup, HitCalculator calculator, RangeCheckProcessor rangeCheck)
        : base(lookup, lookup.Animation)
    {
        calculator.DamageApplicator.OnKilled += unit => Request(unit, AnimationStates.ToDying);
        calculator.DamageApplicator.OnStunned += unit => Request(unit, AnimationStates.ToStunned);
        rangeCheck.OnMove += unit => Request(unit, AnimationStates.ToRunning);
        rangeCheck.OnAttack += unit => Request(unit, AnimationStates.ToAttacking);
    }

    public void OnSpecial(int unit) => Request(unit, AnimationStates.ToSpecial);

    protected override void Run(IRunContext context)
    {
        foreach (var unit in context.Manager.Filtered)
        {
            var state = Components.Animation[unit].ChangedState;
            // None means that nothing was requested since the last transition was finished.
            if (state == AnimationStates.None)
                continue;

            Components.Visual[unit].SetAnimationState(state);
            Components.Animation.FinishStateTransition(unit);
        }
    }

    private void Request(int unit, AnimationStates state) => Components.Animation.StartStateTransition(unit, state);
}
