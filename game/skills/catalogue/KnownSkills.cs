/*
 * Builds the table from a perk's name to its setups, each of which pairs a moment with a trigger
 * made by the factory. Simple perks wrap one trigger with On; casts go through Timed, on which
 * OnSelf, OnEnemy, Status, Healer, Catapult and Alchemist build. Nothing is evaluated here: once
 * triggers are in a unit's SkillTable, SkillLogic runs those of a raised moment in the order they
 * were added. A number that belongs to one perk stands in its entry, and one that several perks
 * share stands in their helper.
 */
using App.Battle;
using static App.Battle.UnitStatuses;
using static App.Skills.SkillEvents;

namespace App.Skills;

/// <summary>Every perk that is a skill, with all its numbers. Times are in seconds; a wait is the span between two casts.</summary>
internal sealed class KnownSkills(SkillComponentFactory cf, ComponentLookup lookup)
{
    /// <summary>
    /// The duration for statuses that are put on once and meant to stay, as in Unstoppable and
    /// Assassin1. A battle longer than 1000 seconds would outlast them.
    /// </summary>
    private const float WholeBattle = 1000;

    /// <summary>
    /// Makes a new dictionary with new triggers at each call. The entries are index assignments, so
    /// a repeated name would silently replace the earlier perk instead of failing. Where an array
    /// holds several setups for one moment, their order matters, because a SkillTable keeps
    /// triggers in the order in which they are added.
    /// </summary>
    public Dictionary<string, KnownSetup[]> Build() => new()
    {
        ["Villagekiller"] = Killer(TraitDecoder.GetTraitForFaction("Villagers")),
        ["Hordekiller"] = Killer(TraitDecoder.GetTraitForFaction("Horde")),
        ["Dwarfkiller"] = Killer(TraitDecoder.GetTraitForFaction("Dwarves")),
        ["Elfkiller"] = Killer(TraitDecoder.GetTraitForFaction("Elves")),
        ["Robotkiller"] = Killer(TraitDecoder.GetTraitForFaction("Robots")),
        ["Cosplaykiller"] = Killer(TraitDecoder.GetTraitForFaction("Cosplayers")),
        ["Cursedkiller"] = Killer(TraitDecoder.GetTraitForFaction("Pirates")),
        ["Punykiller"] = Killer(TraitDecoder.GetTraitForSize("Small")),
        ["Giantkiller"] = Killer(TraitDecoder.GetTraitForSize("Giant")),
        ["Chickenkiller"] = Exploit(lookup.StatusChicken),
        ["Making_it_worse"] = Exploit(lookup.StatusPoison),
        ["Exploiter"] = Exploit(lookup.StatusSlow),

        // On hitting and being hit.
        ["Slowing"] = On(OnHitting, cf.CreateStatusEffectOnAttack(Slow, chance: 0.3f, duration: 10)),
        ["Cheap_Shots"] = On(OnHitting, cf.CreateStatusEffectOnAttack(Dazed, chance: 0.3f, duration: 1.5f)),
        ["Poisoner"] = On(OnHitting, cf.CreateStatusEffectOnAttack(Poison, chance: 0.25f, duration: 10)),
        ["Revenge"] = On(OnApplyingDamage, cf.CreateRevengeEffect(0.5f)),
        ["Wrecking_Ball"] = On(OnApplyingDamage, cf.CreateKnockbackOnAttack(2.5f)),
        ["Life_Leech"] = On(OnApplyingDamage, cf.CreateLifeLeech(0.25f)),
        ["Shieldwall2"] = On(OnApplyingDamage, cf.CrateReductionFromRanged(0.5f)),
        ["Berserker"] = On(OnMinionStunned, cf.CreateHalfHealthBerserk()),
        ["In_the_zone"] = [new(OnHitting, cf.CreateFrenzyStep(maximum: 3, bonus: 1)), new(OnMinionPushing, cf.CreateFrenzyReset(bonus: 1))],
        ["Glaive1"] = On(OnHitting, cf.CreateBouncingProjectile(3, bounceRange: 4)),
        ["Glaive2"] = On(OnHitting, cf.CreateBouncingProjectile(4, bounceRange: 4)),
        ["Glaive3"] = On(OnHitting, cf.CreateBouncingProjectile(5, bounceRange: 4)),
        ["Suicider1"] = Bomber(),
        ["Mine1"] = Bomber(),

        // Standing statuses and auras.
        ["Unstoppable"] = On(OnMinionThinking, cf.AddStatusOnce(Unstoppable, WholeBattle, power: 1)),
        ["Healing_Aura"] =
            [new(OnMinionThinking, cf.CreateAura(AuraTypes.HealingAura, 3, 0.2f)), new(OnAuraPulse, cf.CreateHealAura(3, 0.2f))],
        ["Fire_Aura"] =
            [new(OnMinionThinking, cf.CreateAura(AuraTypes.FireAura, 3, 0.2f)), new(OnAuraPulse, cf.CreateDamageAura(3, 0.3f))],
        ["Chilling_Aura"] = On(OnMinionThinking, cf.CreateStatusAura(Slow, range: 3)),
        ["Drummer1"] = On(OnMinionThinking, cf.CreateStatusAura(Haste, range: 4)),
        ["Drummer2"] = On(OnMinionThinking, cf.CreateStatusAura(Unstoppable, range: 4, powerScale: 1)),

        // Casts.
        ["Blessed_by_the_gods"] = OnSelf(wait: (0, 10), cf.CreateTimedSelfStatusEffect(Invulnerable, 3), new FilterConditionWounded()),
        ["Frying_Pan"] =
            OnEnemy(wait: (12, 25), range: 4, cf.CreateTimedAngelaWhack(Dazed, 2.5f, range: 4, powerRatio: 1, knockback: 2.5f)),
        ["Healer1"] = Healer(units: 1, power: 3),
        ["Healer2"] = Healer(units: 2, power: 1),
        ["CastBerserker1"] = Status(wait: (2, 15), range: 8, Berserk, duration: 15),
        ["CastBerserker2"] = Status(wait: (5, 20), range: 8, Berserk, duration: 15, splash: 1),
        ["Venomancer1"] = Status(wait: (5, 20), range: 12, Poison, duration: 8, provokedBy: new FilterIsRangedUnit()),
        ["Venomancer2"] = Status(wait: (3, 15), range: 14, Poison, duration: 8, splash: 0.5f, provokedBy: new FilterIsRangedUnit()),
        ["Chronomancer1"] = Status(wait: (2, 15), range: 8, Slow, duration: 10),
        ["Chronomancer2"] = Status(wait: (2, 15), range: 8, Slow, duration: 10, splash: 1),
        ["Mentalist1"] = Status(wait: (2, 15), range: 8, MindControl, duration: 2),
        ["Mentalist2"] = Status(wait: (2, 15), range: 8, MindControl, duration: 5),
        ["Shockfreeze"] = OnEnemy(wait: (10, 25), range: 7, cf.CreateTimedStatusEffect(10, friendly: false, Dazed, 10, "CastFreeze")),
        ["Polymorph1"] = OnEnemy(wait: (2, 15), range: 10, cf.CreatePolymorphCasting(10, duration: 4, effectRange: 0)),
        ["Polymorph2"] = OnEnemy(wait: (10, 25), range: 10, cf.CreatePolymorphCasting(10, duration: 4, effectRange: 1)),
        ["Resurrection1"] = Timed(wait: (8, 20), cf.CreateAvailableSoulTrigger(), cf.CreateRessurrection(count: 1)),
        ["Resurrection2"] = Timed(wait: (10, 25), cf.CreateAvailableSoulTrigger(), cf.CreateRessurrection(count: 3)),
        ["Execute"] = Timed(wait: (5, 15), cf.CreateTimedExecuteSelection(healthRatio: 0.5f, range: 3), cf.CreateTimedExecute()),
        ["Alchemist1"] = Alchemist(explode: true),
        ["Alchemist2"] = Alchemist(explode: false),
        ["Catapult1"] = Catapult(range: 1, distance: 15),
        ["Volley"] = EveryNthAttack(10, cf.CreateLargeAoE(range: 10, damageRatio: 1, "CastArrowShower")),
        ["Wave_of_ice"] = EveryNthAttack(4, cf.CreateChillWave(range: 10, duration: 7)),
        ["Energy1"] = [new(OnMinionDying, cf.CreateEnergyBackfire(50)), .. OnSelf(wait: (5, 15), cf.CreateTimedEnergyPump(30))],
        ["Spell1"] = [new(OnMinionDying, cf.CreateSkillBackfire(10)), .. OnSelf(wait: (5, 15), cf.CreateTimedSkillPump(5))],

        // Aiming and moving.
        ["Sniper1"] = On(OnSearchingForTarget, cf.CreateSniperTargetting()),
        ["Mortar1"] = On(OnSearchingForTarget, cf.CreateRandomTargetting(frontOnly: true, bonusRange: 10)),
        ["Rocketeer1"] = Rocketeer(bonusRange: 8, salvo: 3, reloadCycles: 30),
        ["Rocketeer2"] = Rocketeer(bonusRange: 9, salvo: 4, reloadCycles: 27),
        ["Rocketeer3"] = Rocketeer(bonusRange: 10, salvo: 5, reloadCycles: 23),
        ["Moving_Front"] = NeverAttacks(cf.CreateMovingFront(range: 0.7f)),
        ["Molerider1"] = NeverAttacks(cf.CreateMolerider(knockbackRange: 2, slowDuration: 0)),
        ["Molerider2"] = NeverAttacks(cf.CreateMolerider(knockbackRange: 2, slowDuration: 0)),
        ["Molerider3"] = NeverAttacks(cf.CreateMolerider(knockbackRange: 2, slowDuration: 3)),
        ["Acrobatic"] = On(OnMinionThinking, cf.CreateJumpOver(triggerRange: 2, movementRange: 10)),
        ["Assassin1"] =
        [
            new(OnMinionThinking, cf.AddStatusOnce(Stealth, WholeBattle, power: 0)),
            new(OnAttacking, cf.CreateAssassinStealth()),
            new(OnApplyingDamage, cf.RemoveStealth(damageRatio: 4)),
        ],

        // On death.
        ["Hard_to_kill"] = On(OnMinionDying, cf.CreateSelfRess(healthRatio: 0.3f)),
        ["Living_Bomb"] = On(OnMinionDying, cf.CreateBombOnDeath(range: 1, attackRatio: 3, "CastBomb")),
        ["Burn1"] = On(OnMinionDying, cf.CreateBombOnDeath(range: 3, attackRatio: 1, "CastAoEBurn")),
        ["Brain1"] = On(OnMinionDying, cf.CreateAoEStatusOnDeath(range: 3, MindControl, duration: 3)),
        ["Acid1"] = On(OnMinionDying, cf.CreateAoEStatusOnDeath(range: 3, Poison, duration: 3)),
        ["Frost1"] = On(OnMinionDying, cf.CreateAoEStatusOnDeath(range: 3, Slow, duration: 3)),
        ["Push1"] = On(OnMinionDying, cf.CreateAoEKnockbackOnDeath(range: 3, knockback: 2)),
    };

    /// <summary>
    /// The moment does not say whose skill runs: the trigger's own Source flag decides whether its
    /// owner must be the source or the target.
    /// </summary>
    private static KnownSetup[] On(SkillEvents skillEvent, SkillTrigger trigger) => [new(skillEvent, trigger)];

    /// <summary>
    /// Shared by the nine faction and size perks, which differ in the trait alone, so changing 1.3
    /// changes them all. The perk's name need not match the faction: Cursedkiller looks for
    /// "Pirates".
    /// </summary>
    private KnownSetup[] Killer(int trait) => On(OnApplyingDamage, cf.CreateTraitKiller(trait, 1.3f));

    /// <summary>
    /// Works like Killer, but is keyed by the id of a status component list instead of a trait,
    /// with 1.5 as the shared number. Chickenkiller, Making_it_worse and Exploiter use it.
    /// </summary>
    private KnownSetup[] Exploit(StatusComponentList status) => On(OnApplyingDamage, cf.CreateStatusKiller(status.Id, 1.5f));

    /// <summary>
    /// Covers both ways for the bomb to go off: the unit hits something, or it dies first. Both
    /// bombs use range 2 and attack ratio 1, so change the numbers in both places to keep them
    /// equal.
    /// </summary>
    private KnownSetup[] Bomber() =>
        [new(OnHitting, cf.CreateAoEBombOnAttack(range: 2, attackRatio: 1)), new(OnMinionDying, cf.CreateBombOnDeath(2, 1, "CastBomb"))];

    /// <summary>
    /// The replacement behaviour runs while the unit is thinking. The second setup is needed
    /// because an opponent in reach would still make the unit wind up; interrupting OnAttacking
    /// calls that attack off.
    /// </summary>
    private KnownSetup[] NeverAttacks(SkillTrigger instead) => [new(OnMinionThinking, instead), new(OnAttacking, cf.CreateInterrupt())];

    /// <summary>
    /// Aiming belongs to the search for a target, whose outcome names whom to attack; reloading
    /// belongs to OnAttacking, where an interruption can call the attack off. From Rocketeer1 to
    /// Rocketeer3 the salvo grows from 3 to 5 while the reload falls from 30 cycles to 23.
    /// </summary>
    private KnownSetup[] Rocketeer(float bonusRange, int salvo, float reloadCycles) =>
    [
        new(OnSearchingForTarget, cf.CreateRandomTargetting(frontOnly: true, bonusRange)),
        new(OnAttacking, cf.CreateReloadPeriod(salvo, reloadCycles)),
    ];

    /// <summary>
    /// Counting and casting happen at different moments, hence in different evaluations, and a
    /// context is reset in between. The count can therefore reach the cast through the skill memory
    /// that both triggers share, but not through the context. Volley passes 10 and Wave_of_ice
    /// passes 4.
    /// </summary>
    private KnownSetup[] EveryNthAttack(int count, SkillTrigger cast) =>
        [new(OnAttacking, cf.CreateOnAttackCount(count)), new(OnMinionThinking, cast)];

    /// <summary>
    /// The three triggers run at the same moment, in this order: schedule the next cast, decide
    /// whether it starts now, carry it out. They share one context within a pass, so a target
    /// chosen by the start trigger is still there for the cast; whatever must last until a later
    /// pass has to be in the skill memory. Equal bounds, such as Catapult's (7, 7), leave no spread
    /// in the wait.
    /// </summary>
    private KnownSetup[] Timed((float Min, float Max) wait, SkillTrigger start, SkillTrigger cast) =>
    [
        new(OnMinionThinking, cf.CreateTimedAbilityScheduling(wait.Min, wait.Max)),
        new(OnMinionThinking, start),
        new(OnMinionThinking, cast),
    ];

    /// <summary>
    /// Needs no range, as the caster itself is the subject. Blessed_by_the_gods adds a filter, so
    /// being wounded is a condition besides the wait. Energy1 and Spell1 spread the returned setups
    /// behind a death trigger of their own.
    /// </summary>
    private KnownSetup[] OnSelf((float, float) wait, SkillTrigger cast, FilterCondition? onlyIf = null) =>
        Timed(wait, cf.CreateSelfTimedAbilityTriggering(onlyIf), cast);

    /// <summary>
    /// This range governs the start alone; the cast brings its own. Shockfreeze starts on an
    /// opponent within 7 but casts with 10, while Polymorph1 uses 10 for both. Change the two
    /// together unless a difference is wanted.
    /// </summary>
    private KnownSetup[] OnEnemy((float, float) wait, float range, SkillTrigger cast) =>
        Timed(wait, cf.CreateRangedTimedAbilityTriggering(range, friendly: false, ignoreSelf: false, null), cast);

    /// <summary>A hostile status goes to opponents, any other to friends. The filter only decides when the cast starts.</summary>
    private KnownSetup[] Status(
        (float, float) wait, float range, UnitStatuses status, float duration, float splash = 0, FilterCondition? provokedBy = null)
    {
        // Derived once and given to both the start trigger and the cast, so that the side that
        // sets off the cast is also the side that receives the status.
        var friendly = !StatusManager.IsStatusHostile(status);
        // A splash of 0, the default, picks the single-target cast. CastBerserker2 passes 1 and so
        // gets the area version, with 1 as its splash.
        var cast = splash > 0
            ? cf.CreateAoETimedStatusEffect(range, friendly, status, duration, splash)
            : cf.CreateTimedStatusEffect(range, friendly, status, duration);
        // With ignoreSelf the caster does not count as a friend in range, so a lone unit does not
        // start a friendly cast on its own account. The range is the same one that the cast
        // received.
        return Timed(wait, cf.CreateRangedTimedAbilityTriggering(range, friendly, ignoreSelf: true, provokedBy), cast);
    }

    /// <summary>
    /// Unlike Status, this counts the caster too, so its own wounds can start the heal. The range
    /// of 8 stands twice, for noticing a wounded friend and for choosing whom to heal, and should
    /// stay equal. Healer1 gives power 3 to one unit, Healer2 power 1 to two.
    /// </summary>
    private KnownSetup[] Healer(int units, float power) => Timed(
        wait: (3, 8),
        cf.CreateRangedTimedAbilityTriggering(range: 8, friendly: true, ignoreSelf: false, new FilterConditionWounded()),
        cf.CreateTimedRandomHealEffect(units, range: 8, power));

    /// <summary>
    /// Looks for a mobile friend other than the caster, so that it does not launch itself. The
    /// short range, 1 for Catapult1, serves both the search and the cast; distance, 15 there, goes
    /// to the cast alone.
    /// </summary>
    private KnownSetup[] Catapult(float range, float distance) => Timed(
        wait: (7, 7),
        cf.CreateRangedTimedAbilityTriggering(range, friendly: true, ignoreSelf: true, new FilterConditionMobile()),
        cf.CreateTimedCatapult(range, distance));

    /// <summary>
    /// The start trigger is a one-time one, so the zero wait means no delay before the cast, not a
    /// cast in every pass. Both powers are passed whichever way explode is set: true for
    /// Alchemist1, false for Alchemist2.
    /// </summary>
    private KnownSetup[] Alchemist(bool explode) =>
        Timed(wait: (0, 0), cf.CreateOneTimeTimedTrigger(), cf.CreateAlchemist(explode, range: 3, firePower: 0.3f, healPower: 0.2f));
}
