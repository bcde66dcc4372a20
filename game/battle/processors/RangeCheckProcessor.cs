/*
 * Gives each filtered unit one decision per pass. EntityDisabled and the OnMinionThinking skills
 * can end it before Act runs; Act then either hands a target in range to Engage or sets an idle
 * unit walking. Skills raised along the way may cancel a step or swap the target. OnMove and
 * OnAttack fire after the components they report have been written.
 */
using App.Skills;
using Lib.ECS;

namespace App.Battle;

/// <summary>Lets every unit that is free to act decide: use a skill, build, attack the nearest opponent, or walk.</summary>
public sealed class RangeCheckProcessor(ComponentLookup lookup, IEntityFactory factory, SkillLogic skillLogic)
    : GameProcessor(lookup, Filter.CreateFilter(
        [lookup.Health, lookup.Stats],
        [lookup.StatusChicken, lookup.Attacking, lookup.Stunned, lookup.StatusDazed, lookup.StatusFear, lookup.Cooldown]))
{
    public event Action<int>? OnMove;

    public event Action<int>? OnAttack;

    protected override void Run(IRunContext context)
    {
        foreach (var unit in context.Manager.Filtered)
        {
            if (!EntityDisabled(unit) && !StopsFor(SkillEvents.OnMinionThinking, unit, context))
                Act(unit, context);
        }
    }

    // An earlier unit's skill may have killed, stunned or disabled this one since the filter ran.
    private bool EntityDisabled(int unit) =>
        !Components.Health.Has(unit)
        || Components.Stunned.Has(unit)
        || Components.Cooldown.Has(unit)
        || Components.Attacking.Has(unit)
        || (Components.Knockback.Has(unit) && Components.Knockback[unit].RemainingDistance > 0);

    /// <summary>
    /// An interrupting skill also takes the unit's movement away, so it stands still instead of
    /// walking on.
    /// </summary>
    private bool StopsFor(SkillEvents moment, int unit, IRunContext context)
    {
        if (!skillLogic.Raise(moment, unit, -1, context).Interrupting)
            return false;

        Components.Moving.TryRemove(unit);
        return true;
    }

    private void Act(int unit, IRunContext context)
    {
        var (stats, side, position) = (Components.Stats[unit], Components.Team[unit], Components.Position[unit]);
        // A builder passes false for targetable, so it also reacts to opponents that attackers
        // cannot pick, such as stealthed ones.
        var target = Components.TargetMemory.NearestTargetFor(side, position, targetable: !stats.IsBuilder);
        if (target != -1 && Math.Abs(Components.Position[target] - position) <= stats.Range)
        {
            Engage(unit, skillLogic.Raise(SkillEvents.OnSearchingForTarget, unit, target, context).Target, context);
            return;
        }

        // A unit already walking keeps its movement and raises no OnMinionPushing.
        if (Components.Moving.Has(unit) || stats.Speed <= 0 || StopsFor(SkillEvents.OnMinionPushing, unit, context))
            return;

        Components.Moving.AddComponent(unit, Movement.Forward(side, stats.Speed));
        OnMove?.Invoke(unit);
    }

    private void Engage(int unit, int target, IRunContext context)
    {
        var stats = Components.Stats[unit];
        if (stats.IsBuilder && !TryBuild(unit))
            return;
        // A builder may have no attack power, but it too needs a timing and cooldown that add up
        // to at least 1.
        if (stats.AttackTiming + stats.AttackCooldown < 1 || (!stats.IsBuilder && stats.Attack < 1))
            return;
        if (skillLogic.Raise(SkillEvents.OnAttacking, unit, target, context).Interrupting)
            return;

        Components.Moving.TryRemove(unit);
        Components.Target.AddComponent(unit, target);
        Components.Attacking.AddComponent(unit, stats.AttackTiming);
        OnAttack?.Invoke(unit);
    }

    private bool TryBuild(int builder)
    {
        // The product is paid for, so it may take any id that is left.
        if (!Components.HasRoomForEffect)
            return false;

        var position = Components.Position[builder];
        if (Components.HasPerk(builder, PerkTags.MaxBuildRange))
            position = ClipBuildRangePos(Components.Stats[builder].Range, position);

        // The builder must have an ActiveSkill whose Param holds the product's UnitStats.
        factory.SpawnUnitAt(builder, (UnitStats)Components.ActiveSkill[builder].Param!, position);
        Components.Moving.TryRemove(builder);
        return true;
    }

    /// <summary>
    /// Keeps the spot at least range away from both ends: with ends at 0 and 100 and a range of 10,
    /// 95 becomes 90. Where the ends are closer than twice the range, the enemy's limit wins
    /// because Min is applied last.
    /// </summary>
    private float ClipBuildRangePos(float range, float pos) =>
        Math.Min(Math.Max(pos, Components.Logic.PlayerPosition + range), Components.Logic.EnemyPosition - range);
}
