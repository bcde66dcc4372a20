/*
 * Builds a battle in stages: the component lookup, the services that share it, and the processors
 * for the scheduler. The target memory and the effect processor play two roles: they are scheduled
 * here and also published on the lookup, so code that asks the lookup reaches the very instances
 * that the scheduler runs. The returned BattleLogic has no summoners, buttons or opponent yet;
 * InitEntities adds these and must receive the same random source that went into the effects here.
 */
using App.Skills;
using Lib.ECS;
using static App.Battle.ProcessorGroupTag;

namespace App.Battle;

/// <summary>Assembles an empty battle: the store, the shared services and the processors in their order.</summary>
public static class BattleECSFactory
{
    /// <summary>
    /// Shared by summoners, units, buttons, projectiles and effects. The room checks in
    /// ComponentLookup go by what is left of it, so units are refused once only 30 ids are free.
    /// </summary>
    public const int EntityCapacity = 150;

    private const int SoulsPerSide = 10;
    private const float LogicToVisualScale = 1;

    // Stealth is missing on purpose: it lasts until a skill removes it.
    private static readonly UnitStatuses[] ExpiringStatuses =
    [
        UnitStatuses.Slow, UnitStatuses.Fear, UnitStatuses.Berserk, UnitStatuses.Dazed, UnitStatuses.Haste, UnitStatuses.Invulnerable,
        UnitStatuses.Unstoppable, UnitStatuses.Poison, UnitStatuses.Chicken, UnitStatuses.Zombie, UnitStatuses.MindControl,
    ];

    /// <summary>Subscribe to the battle's events next, then call <see cref="BattleLogic.InitEntities"/>.</summary>
    public static BattleLogic Create(IBattleFactory visualFactory, GlobalBattleParams battleParams, BattleMode mode, BattleRandom rng)
    {
        var lookup = new ComponentLookup(new(EntityCapacity), battleParams);
        DurationStatusEffectProcessor.LinkTimedStatusesWithTime(lookup);

        var scheduler = new ProcessorScheduler(lookup.Manager);
        var skills = new SkillLogic(new(lookup));
        var targets = new TargetMemoryProcessor(lookup, EntityCapacity);
        var hits = new HitCalculator(lookup, skills, targets);
        var factory = new VisualEntityFactory(visualFactory, lookup, scheduler, LogicToVisualScale);
        var moving = new MovingProcessor(lookup);
        var rangeCheck = new RangeCheckProcessor(lookup, factory, skills);
        var effects = CreateEffects(lookup, hits, moving, factory, rng);
        var poison = new PoisonDamageProcessor(lookup, hits.DamageApplicator, battleParams.PoisonHealthPercent);
        // These services are null until here, so the constructors above may keep the lookup but
        // must not read the services yet. Logic stays null until the BattleLogic constructor sets
        // it.
        lookup.StatusManager = new StatusManager(lookup);
        lookup.DeathRecorder = new(SoulsPerSide);
        lookup.TargetMemory = targets;
        lookup.EffectForwarder = effects;

        // The tag decides what survives the end of the battle: OnGameOver removes everything under
        // RemoveAtEnd, such as moving, attacking and poison, while Default processors, such as
        // charging and animation, stay scheduled.
        Add(Default, new CooldownProcessor(lookup));
        Add(Default, new ChargingProcessor(lookup));
        Add(Default, new StunnedProcessor(lookup));
        Add(Default, targets);
        Add(RemoveAtEnd, rangeCheck);
        Add(RemoveAtEnd, moving);
        Add(RemoveAtEnd, new AttackingProcessor(lookup, factory, hits));
        Add(RemoveAtEnd, effects);
        Add(RemoveAtEnd, new VisualPositionProcessor(lookup, LogicToVisualScale));
        Add(RemoveAtEnd, new ProjectileProcessor(lookup, hits));
        Add(Default, new AnimationProcessor(lookup, hits, rangeCheck));
        // One processor for each status; a new timed status needs an entry in ExpiringStatuses to
        // get one.
        foreach (var status in ExpiringStatuses)
            Add(RemoveAtEnd, new DurationStatusEffectProcessor(lookup, status));

        Add(Default, new KnockbackProcessor(lookup, moving, battleParams));
        Add(RemoveAtEnd, poison, battleParams.PoisonTickMs);
        Add(RemoveAtEnd, new AuraProcessor(lookup, hits, skills), battleParams.AuraTickMs);

        return new(lookup, hits, scheduler, factory, moving, LogicToVisualScale, mode);

        void Add(ProcessorGroupTag tag, BaseProcessor processor, int period = 0) => scheduler.AddProcessor(processor, period, (int)tag);
    }

    private static EffectProgressProcessor CreateEffects(
        ComponentLookup lookup, HitCalculator hits, MovingProcessor moving, IEntityFactory factory, BattleRandom rng)
    {
        const string strike = EffectTypes.MeteorStormStrike;
        // Name, Id and Type all carry the key under which MeteorStormStrike is registered below,
        // which ties a strike made from these stats to its handler.
        var meteor = new EffectStats { Name = strike, Id = strike, Type = strike, Duration = 466, Range = 2 };

        // Each effect type gets one handler. Slow and HandOfAffliction are configured alike, ten
        // seconds of Slow, while DeepFreeze dazes for eight.
        return new EffectProgressProcessor(lookup)
            .Add(EffectTypes.Healing, new PlayerSpell(lookup, hits, EffectTypes.Healing, delay: 500))
            .Add(EffectTypes.Battlerage, new PlayerSpell(lookup, hits, EffectTypes.Battlerage, delay: 500))
            .Add(EffectTypes.Invulnerability, new PlayerSpell(lookup, hits, EffectTypes.Invulnerability, delay: 500))
            .Add(EffectTypes.FirePillar, new PlayerSpell(lookup, hits, EffectTypes.FirePillar, delay: 500))
            .Add(EffectTypes.Lightning, new PlayerSpell(lookup, hits, EffectTypes.Lightning, delay: 800))
            .Add(EffectTypes.Slow, new StatusHex(lookup, UnitStatuses.Slow, duration: 10_000))
            .Add(EffectTypes.HandOfAffliction, new StatusHex(lookup, UnitStatuses.Slow, duration: 10_000))
            .Add(EffectTypes.Hurricane, new EffectWhirlwind(lookup, moving))
            .Add(EffectTypes.DeepFreeze, new StatusHex(lookup, UnitStatuses.Dazed, duration: 8000))
            .Add(EffectTypes.MeteorStorm, new MeteorStorm(lookup, rng, factory, frequency: 2000, meteor))
            .Add(strike, new MeteorStormStrike(lookup, hits))
            .Add(EffectTypes.Barrel, new EffectBarrelDwarf(lookup, hits));
    }
}
