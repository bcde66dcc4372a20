using App.Battle;
using static App.Skills.SkillTools;

namespace App.Skills;

// Recipes for aiming, moving, standing statuses and auras.
internal sealed partial class SkillComponentFactory
{
    private const float WholeField = 100;

    private BaseCondition Stealthed => new ConditionStatusMatch(lookup.StatusStealth.Id).OnSource();

    /// <summary>The queries go by recorded positions and miss an opponent that has just jumped into range; then the target stays.</summary>
    public SkillTrigger CreateSniperTargetting() => Always(new SkillRestoreTarget(
        [new SkillTargetFurthest(Units), new SkillProjectileBlockerCheck(), Unless(HasTarget, new SkillTargetFurthest())],
        OnlyIfLost: true));

    public SkillTrigger CreateRandomTargetting(bool frontOnly, float bonusRange) => Always(
        new SkillTargetNearest(),
        If(AnyChosen, new TargetRandomInRange(Units, rng, bonusRange, frontOnly), new SkillProjectileBlockerCheck()));

    public SkillTrigger CreateNormalTargetting() => Always(new SkillTargetNearest());

    public SkillTrigger CreateReloadPeriod(int attacks, float extraDelayScale) =>
        When(Every(attacks), new SkillAddAttackCooldownToSource(extraDelayScale, CooldownOnly: false));

    public SkillTrigger CreateInterrupt() => Always(Interrupt);

    /// <summary>While unseen, the unit walks on until the hindmost opponent is in its range.</summary>
    public SkillTrigger CreateAssassinStealth() => When(
        Stealthed,
        new SkillTargetFurthest(Units, WholeField),
        new SkillIf(HasTarget, [Unless(new ConditionTargetInRange(), Interrupt, Self, Walk)], [new TargetEnemyPlayer()]));

    public SkillTrigger RemoveStealth(float damageRatio) =>
        When(Stealthed, Self, new SkillRemoveStatus(UnitStatuses.Stealth), If(new ConditionIsUnit(), ScaleDamage(damageRatio)));

    /// <summary>The target is put back afterwards, so that later on-hit perks mark the unit that was hit.</summary>
    public SkillTrigger CreateBouncingProjectile(int bounces, float bounceRange) => When(
        new ConditionNot(new ConditionCounter(bounces).OnSource()),
        new SkillRestoreTarget([new TargetNextInRange(bounceRange), If(HasTarget, new SkillBounceShot())]));

    public SkillTrigger AddStatusOnce(UnitStatuses status, float duration, float power) =>
        Once(Interrupt, Self, Give(status, duration, power));

    public SkillTrigger CreateAura(AuraTypes aura, float range, float powerScale) => Once(new SkillAddAura(new(aura, range, powerScale)));

    public SkillTrigger CreateStatusAura(UnitStatuses status, float range, float powerScale = 0) =>
        Once(new SkillAddAura(new(AuraTypes.StatusAura, range, powerScale, status)));

    public SkillTrigger CreateMovingFront(float range) => Always(
        Self,
        Walk,
        Enemies(range, Units),
        new SkillIf(
            new ConditionOr(new ConditionHasPerk(PerkTags.MovingFront, Any: true), new ConditionHasPerk(PerkTags.Unmovable, Any: true)),
            [new SkillStop()],
            [new SkillMoveSkillTargets(context => GetRangePointF(context, SelectSourceEntity))]));

    public SkillTrigger CreateJumpOver(float triggerRange, float movementRange) => When(
        new ConditionAnd(new ConditionTargetInRange(triggerRange, Any: true), FirstTime),
        [Show("CastTeleportStart"), Self, .. Teleport(movementRange)]);

    public SkillTrigger CreateMolerider(float knockbackRange, float slowDuration) => Always(
        Self,
        Walk,
        If(FirstTime, Interrupt, new SkillTargetEnemyPlayer(), new SkillRunEffect(entityFactory, context => new()
        {
            Type = EffectTypes.Barrel,
            LogicOnly = true,
            Power = Attack(context),
            Extras = new EffectBarrelParams(knockbackRange, slowDuration.ToMs()) { Source = context.Source },
        })));

    // These two wait to be the target of a pulse, which no aura makes them: the aura processor heals and burns by itself.
    public SkillTrigger CreateHealAura(float range, float powerRatio) => WhenTargeted(
        new ConditionAlways(),
        new SkillTargetAoE(range, Friendly: true, new FilterConditionWounded()),
        Heal(AttackTimes(powerRatio)));

    public SkillTrigger CreateDamageAura(float range, float powerRatio) =>
        WhenTargeted(new ConditionAlways(), Enemies(range), Damage(AttackTimes(powerRatio)));
}
