/*
 * Assembles triggers that alter a hit, answer it or follow a death. A condition looks at the
 * moment's target unless OnSource turns it to the source, while per-target effects work on whoever
 * was chosen in the context, so Self, Victim or Enemies must come before them. The hit's number
 * travels in the context's value, which ScaleDamage rewrites.
 */
using App.Battle;
using static App.Skills.SkillTools;

namespace App.Skills;

// Recipes that react to damage, hits, stuns and death.
internal sealed partial class SkillComponentFactory
{
    public SkillTrigger CreateTraitKiller(int traitMask, float ratio) => When(new ConditionTraitMatch(traitMask), ScaleDamage(ratio));

    public SkillTrigger CreateStatusKiller(long statusId, float ratio) => When(new ConditionStatusMatch(statusId), ScaleDamage(ratio));

    /// <summary>
    /// The share goes into the second value so that the hit's own stays as it is: a hit of 80 at
    /// ratio 0.25 heals 20.
    /// </summary>
    public SkillTrigger CreateLifeLeech(float ratio) =>
        Always(Self, new SkillActionScaleValue(GetValue, ratio, SetValue2), Heal(GetValue2));

    /// <summary>The trigger runs for the one being hit, so "self", the moment's source, is the attacker.</summary>
    public SkillTrigger CreateRevengeEffect(float ratio) =>
        WhenTargeted(new ConditionIsUnit().OnSource(), Self, new SkillActionScaleValue(GetValue, ratio, SetValue2), Damage(GetValue2));

    public SkillTrigger CreateKnockbackOnAttack(float distance) =>
        When(new ConditionNot(new ConditionUnstoppable(StatusManager.KnockbackProofPower)), Victim, new SkillKnockback(distance));

    /// <summary>
    /// Damage can come without an attacker, as SkillActionDamage passes -1, so the source's
    /// existence is part of the test.
    /// </summary>
    public SkillTrigger CrateReductionFromRanged(float ratio) =>
        WhenTargeted(new ConditionAnd(new ConditionEntityExists().OnSource(), new ConditionIsProjectile().OnSource()), ScaleDamage(ratio));

    public SkillTrigger CreateStatusEffectOnAttack(UnitStatuses status, float chance, float duration) =>
        When(new ConditionRandomChance(rng, chance), Victim, Give(status, duration));

    public SkillTrigger CreateFrenzyStep(int maximum, float bonus) =>
        When(new ConditionNot(new ConditionCounter(maximum, StayEnabled: true).OnSource()), Self, new SkillAddAttackSpeed(_ => bonus));

    /// <summary>
    /// Takes back count times bonus, so the bonus must equal the one given to CreateFrenzyStep: a
    /// count of 3 at 0.1 removes 0.3. The counter has to be read before it is reset.
    /// </summary>
    public SkillTrigger CreateFrenzyReset(float bonus) => Always(
        Self,
        new SkillActionScaleFloatValue(context => GetSkillCounterValue(context, SelectSourceEntity), bonus, SetFloatValue),
        new SkillRemoveAttackSpeed(GetFloatValue),
        new SkillCounterReset());

    /// <summary>The bomber kills itself past its own skills, so a bomb on death does not go off as well.</summary>
    public SkillTrigger CreateAoEBombOnAttack(float range, float attackRatio) =>
        Once(Self, Damage(FullHealth, ignoreSkills: true), Enemies(range), Show("CastBomb"), Damage(AttackTimes(attackRatio)), Interrupt);

    public SkillTrigger CreateSelfRess(float healthRatio) => Once(
        Self,
        new SkillActionScaleValue(FullHealth, healthRatio, SetValue),
        Heal(GetValue),
        If(new ConditionHasPerk(PerkTags.Champion).OnSource(), Give(UnitStatuses.Invulnerable, ChampionShield)),
        Interrupt);

    /// <summary>
    /// Self is chosen before Show, so the effect plays with the dying unit chosen; the next two
    /// recipes leave the enemies chosen.
    /// </summary>
    public SkillTrigger CreateBombOnDeath(float range, float attackRatio, string castName) =>
        Once(Enemies(range), Damage(AttackTimes(attackRatio)), Self, Show(castName));

    public SkillTrigger CreateAoEStatusOnDeath(float range, UnitStatuses status, float duration) =>
        Once(Enemies(range), Give(status, duration), Show("CastAoE" + status));

    public SkillTrigger CreateAoEKnockbackOnDeath(float range, float knockback) =>
        Once(Enemies(range), new SkillKnockback(knockback), Show("CastAoEKnockback"));

    public SkillTrigger CreateEnergyBackfire(int lostEnergy) => Once(Self, new SkillEnergyChange(-lostEnergy), Show("CastEnergyBackfire"));

    /// <summary>
    /// The sign is the reverse of CreateTimedSkillPump, which passes its reduction as a positive
    /// number.
    /// </summary>
    public SkillTrigger CreateSkillBackfire(float addedCooldown) =>
        Once(Self, new SkillUserSkillCooldownChange(-addedCooldown.ToMs()), Show("CastUserSkillBackfire"));

    /// <summary>
    /// No health is tested here, so the threshold rests on the event this trigger is filed under.
    /// The 1000 is in seconds, which Give turns into 1,000,000 ms.
    /// </summary>
    public SkillTrigger CreateHalfHealthBerserk() => Always(Self, Give(UnitStatuses.Berserk, 1000));
}
