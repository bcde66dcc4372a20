/*
 * Supplies the shared steps, conditions and small builders from which the recipes compose a
 * SkillTrigger. Building only records the steps; amounts such as AttackTimes are functions that
 * read the context when a step runs. The static pieces are shared by all triggers and factories,
 * so they must hold nothing that belongs to one unit or battle.
 */
using App.Battle;
using static App.Skills.SkillTools;

namespace App.Skills;

/// <summary>
/// The recipes: each assembles one trigger from the skill vocabulary. Their times are in seconds.
/// This file holds the words that the recipes are written in.
/// </summary>
internal sealed partial class SkillComponentFactory(
    ComponentLookup lookup, HitCalculator hits, IEntityFactory entityFactory, BattleRandom rng)
{
    private const float ChampionShield = 6;

    private static readonly BaseAction Self = new SkillTargetSelf();
    private static readonly BaseAction Victim = new SkillTargetNormal();
    private static readonly BaseAction Interrupt = new SkillInterrupt();
    private static readonly BaseAction Walk = new SkillMove(Anim: true);
    private static readonly BaseCondition FirstTime = new ConditionCounter(1).OnSource();
    private static readonly BaseCondition HasTarget = new ConditionTargetExists();
    /// <summary>
    /// Tells whether a selector found somebody, whereas HasTarget asks about the moment's target.
    /// </summary>
    private static readonly BaseCondition AnyChosen = new ConditionSkillTargetExists();
    private static readonly FilterCondition Units = FilterUnitOnly.Shared;

    private static SkillTrigger When(BaseCondition condition, params BaseAction[] effects) => new(condition, effects);

    private static SkillTrigger WhenTargeted(BaseCondition condition, params BaseAction[] effects) =>
        new(condition, effects, Source: false);

    private static SkillTrigger Always(params BaseAction[] effects) => When(new ConditionAlways(), effects);

    private static SkillTrigger Once(params BaseAction[] effects) => When(FirstTime, effects);

    private static SkillIf If(BaseCondition condition, params BaseAction[] then) => new(condition, then);

    /// <summary>
    /// The steps go into the else branch, and the then branch stays empty.
    /// </summary>
    private static SkillIf Unless(BaseCondition condition, params BaseAction[] then) => new(condition, [], then);

    /// <summary>
    /// Counts checks of this condition on the source, so Every(3) passes on the third and the
    /// sixth.
    /// </summary>
    private static BaseCondition Every(int checks) => new ConditionCounter(checks, Repeat: true).OnSource();

    private static SkillTargetAoE Enemies(float range, FilterCondition? filter = null) => new(range, Friendly: false, filter);

    private static SkillPlayCastEffect Show(string castName) => new(castName);

    private static SkillApplyStatus Give(UnitStatuses status, float seconds, float power = 0) => new(status, seconds.ToMs(), power);

    /// <summary>
    /// Reads and writes the same value, so scalings within one context multiply: 100 at 1.5 and
    /// then 0.5 gives 75.
    /// </summary>
    private static SkillActionScaleValue ScaleDamage(float ratio) => new(GetValue, ratio, SetValue);

    /// <summary>
    /// The cast drops the fraction: attack 50 at ratio 0.25 gives 12, not 12.5.
    /// </summary>
    private static Func<SkillContext, int> AttackTimes(float ratio) => context => (int)(ratio * Attack(context));

    private static int Attack(SkillContext context) => GetCurrentAttack(context, SelectSourceEntity);

    /// <summary>
    /// Takes the source's maximum health, whoever is chosen, so it kills or heals in full only
    /// after Self.
    /// </summary>
    private static int FullHealth(SkillContext context) => GetMaxHealth(context, SelectSourceEntity);

    private SkillActionDamage Damage(Func<SkillContext, int> amount, bool ignoreSkills = false) =>
        new(hits.DamageApplicator, amount, ignoreSkills);

    private SkillActionHeal Heal(Func<SkillContext, int> amount) => new(hits.HealApplicator, amount);

    /// <summary>
    /// Leaves EffectTarget at -1 when the area is empty, so recipes follow it with AnyChosen. A
    /// single candidate is taken without a draw from rng.
    /// </summary>
    private SkillTargetRandomAoE OneOf(SkillTargetAoE area) => new(area, rng);
}
