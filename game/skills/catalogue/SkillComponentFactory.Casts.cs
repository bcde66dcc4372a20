/*
 * Assembles the triggers that finish a timed ability. Each recipe hands its steps to Cast, which
 * puts the timing test before them and the cleanup after them. The steps run left to right and
 * meet in the context: a selector chooses targets and later steps act on that choice, so moving a
 * selector changes who is affected.
 */
using App.Battle;
using static App.Skills.SkillTools;

namespace App.Skills;

// The third trigger of a timed ability: what happens when the cast completes. Targets are chosen then, not when it began.
internal sealed partial class SkillComponentFactory
{
    /// <summary>
    /// The perk test looks at the moment's target, not at the chosen units, so SkillForEachAsTarget
    /// has to present them as targets one by one.
    /// </summary>
    public SkillTrigger CreateRessurrection(int count) => Cast(
        new SkillLog("Ressurrection"),
        new SkillClearTargets(),
        new SkillRessurectUnit(count, entityFactory),
        Show("CastRessurection"),
        new SkillForEachAsTarget([If(new ConditionHasPerk(PerkTags.Champion), Give(UnitStatuses.Invulnerable, ChampionShield))]));

    public SkillTrigger CreatePolymorphCasting(float range, float duration, float effectRange) => Cast(
        new SkillLog("Polymorph"),
        new SkillTargetLocalizedRandomAoE(Enemies(range, Units), rng, effectRange),
        If(AnyChosen, Show("CastPolymorph"), Give(UnitStatuses.Chicken, duration)));

    public SkillTrigger CreateTimedRandomHealEffect(int number, float range, float powerRatio) => Cast(
        new SkillTargetRandomAoE(new(range, Friendly: true, new FilterAnd(Units, new FilterConditionWounded())), rng, number),
        Show("CastHeal"),
        Heal(AttackTimes(powerRatio)));

    public SkillTrigger CreateTimedAngelaWhack(UnitStatuses status, float duration, float range, float powerRatio, float knockback) =>
        Cast(Enemies(range), Give(status, duration), Damage(AttackTimes(powerRatio)), new SkillKnockback(knockback));

    /// <summary>
    /// Reads the sights that SkillSetEntityTarget set when the cast began, so the victim is not
    /// chosen anew. The damage is its health at completion, not at selection.
    /// </summary>
    public SkillTrigger CreateTimedExecute() =>
        Cast(new SkillTargetEntityTarget(), Damage(context => GetCurrentHealth(context, SelectEffectTargetEntity)), Show("Execute"));

    public SkillTrigger CreateTimedSelfStatusEffect(UnitStatuses status, float duration) =>
        Cast(Self, Show("Cast" + status), Give(status, duration));

    public SkillTrigger CreateTimedEnergyPump(int energyGain) => Cast(Self, Show("CastEnergyPump"), new SkillEnergyChange(energyGain));

    public SkillTrigger CreateTimedSkillPump(float cooldownReduction) =>
        Cast(Self, Show("CastUserSkillPump"), new SkillUserSkillCooldownChange(cooldownReduction.ToMs()));

    /// <summary>
    /// With explode set, the four outcomes weigh the same; without it, the last weighs nothing.
    /// That last one relies on Self, as Damage needs a chosen target, while auras go to the source
    /// anyway.
    /// </summary>
    public SkillTrigger CreateAlchemist(bool explode, float range, float firePower, float healPower) => Cast(
        Self,
        Show("CastUsePotion"),
        new SkillRandomBranch(rng,
        [
            (1, [new SkillAddAura(new(AuraTypes.HealingAura, range, healPower))]),
            (1, [new SkillAddAura(new(AuraTypes.FireAura, range, firePower))]),
            (1, [new SkillAddAura(new(AuraTypes.StatusAura, range, Status: UnitStatuses.Slow))]),
            (explode ? 1 : 0, [Show("CastAlchemistSuicide"), Damage(FullHealth)]),
        ]));

    /// <summary>
    /// A splash of zero or less reaches only the one picked; above zero, a second query runs around
    /// that one's position.
    /// </summary>
    public SkillTrigger CreateAoETimedStatusEffect(float range, bool friendly, UnitStatuses status, float duration, float splash) => Cast(
        new SkillTargetLocalizedRandomAoE(Fighters(range, friendly), rng, splash),
        If(AnyChosen, Show("Cast" + status), Give(status, duration)));

    public SkillTrigger CreateTimedStatusEffect(float range, bool friendly, UnitStatuses status, float duration, string? castName = null) =>
        Cast(OneOf(Fighters(range, friendly)), If(AnyChosen, Show(castName ?? "Cast" + status), Give(status, duration)));

    public SkillTrigger CreateLargeAoE(float range, float damageRatio, string castName) =>
        Cast(Enemies(range), Damage(AttackTimes(damageRatio)), Show(castName));

    public SkillTrigger CreateChillWave(float range, float duration) =>
        Cast(Enemies(range), Give(UnitStatuses.Slow, duration), Show("CastWaveOfIce"), Damage(Attack));

    public SkillTrigger CreateTimedCatapult(float range, float teleportRange) => Cast(
        OneOf(new(range, Friendly: true, new FilterConditionMobile(), IgnoreSource: true)),
        If(AnyChosen, Teleport(teleportRange)));

    private static SkillTargetAoE Fighters(float range, bool friendly) =>
        new(range, friendly, new FilterConditionAggresive(), IgnoreSource: true);

    /// <summary>
    /// The landing point is measured from the source, not from the one moved, so a catapulted
    /// friend lands relative to the caster.
    /// </summary>
    private static BaseAction[] Teleport(float distance) =>
        [new SkillMoveSkillTargets(context => context.AheadOfSource(distance)), new SkillUpdateVisualPos(), Show("CastTeleportEnd")];

    /// <summary>
    /// Interrupt stands outside the time test so that it runs at each check while the cast is
    /// pending. Afterwards the source waits one attack cooldown without the attack timing: 800 ms
    /// for a cooldown of 800 and a timing of 200. The schedule is cleared even when the body found
    /// nobody, so that the next wait can be planned.
    /// </summary>
    private static SkillTrigger Cast(params BaseAction[] body) => When(
        new ConditionTimedTriggering().OnSource(),
        Interrupt,
        If(IsTime, [.. body, new SkillAddAttackCooldownToSource(1, CooldownOnly: true), new SkillClearSchedule()]));
}
