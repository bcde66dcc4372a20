/*
 * Builds battle objects by adding components to fresh entity ids; which components an entity has
 * decides which processors and searches pick it up. Units go through `NewUnit` and effects through
 * `NewEffect`, and both, like projectiles and characters, start with `Place`, which sets position,
 * team and pace. Buttons have no position, and reserved friend units stay bare until
 * `UpdateFriendUnit` fills them. The owner or source passed in must already have its team, and
 * where it is read its position, since new objects take theirs from it.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Creates entities with their logic components and no views.</summary>
public class LogicEntityFactory(ComponentLookup lookup, IRunContext clock) : IEntityFactory
{
    /// <summary>Milliseconds before a new unit may act.</summary>
    public const int SpawnDelay = 800;

    private const float SpawnOffset = 0.1f;
    private const float LoopOvershoot = 3;

    /// <summary>
    /// Builder stats by the product's `Id`, so products with the same `Id` must have the same
    /// `BuilderRange`: the first one seen sets it.
    /// </summary>
    private readonly Dictionary<string, UnitStats> builderCache = [];

    protected ComponentLookup Lookup { get; } = lookup;

    public int CreateEntity() => Lookup.Manager.CreateEntity();

    public int CreateUnitButton(UnitStats stats)
    {
        var button = CreateEntity();
        Lookup.Stats.AddComponent(button, stats);
        // The second number is the present charge and the third the full one: a cooldown of 4000
        // starts at 4000 of 4000, while a skill button starts at 0 of 4000.
        Lookup.Charging.AddComponent(button, new(1, stats.SummonCooldown, stats.SummonCooldown));
        return button;
    }

    public int CreateSkillButton(EffectStats stats, int owner)
    {
        var button = CreateEntity();
        Lookup.Team.AddComponent(button, Lookup.Team[owner]);
        Lookup.EffectStats.AddComponent(button, stats);
        Lookup.Charging.AddComponent(button, new(1, 0, stats.Cooldown));
        return button;
    }

    public int CreateConsumableButton(EffectStats stats, int owner) => CreateSkillButton(stats, owner);

    public int CreateFriendButton(FriendAssist friendAssist)
    {
        var button = CreateUnitButton(friendAssist.Champion);
        Lookup.Friend.AddComponent(button, friendAssist);
        return button;
    }

    /// <summary>
    /// This, `SpawnUnitAt` and `CreateBuilderUnit` each call `NewUnit` directly, so overriding one
    /// does not change the others.
    /// </summary>
    public virtual int CreateUnit(int summoningEntity, UnitStats unitStats) =>
        NewUnit(summoningEntity, unitStats, InFrontOf(summoningEntity));

    public virtual int SpawnUnitAt(int owner, UnitStats unitStats, float pos) => NewUnit(owner, unitStats, pos);

    public virtual int CreateBuilderUnit(int summoningEntity, UnitStats product)
    {
        var builder = NewUnit(summoningEntity, GetBuilderStats(product), InFrontOf(summoningEntity));
        // Must follow `NewUnit`, which sets up the skill space of the same component. The product
        // is kept here until the builder puts it up.
        Lookup.ActiveSkill[builder] = new([], UnitStats.BuilderId, product);
        return builder;
    }

    /// <summary>
    /// The list is filled before the method returns, so the ids are taken at once. A count of 0
    /// gives an empty list and a negative one throws.
    /// </summary>
    public List<int> ReserveFriendUnits(int count) => [.. Enumerable.Range(0, count).Select(_ => CreateEntity())];

    public virtual int UpdateFriendUnit(int entity, int owner, UnitStats unitStats, float position, int pauseMs)
    {
        Lookup.Position.AddComponent(entity, position);
        Lookup.Cooldown.AddComponent(entity, pauseMs);
        Lookup.Team.AddComponent(entity, Lookup.Team[owner]);
        Lookup.Stats.AddComponent(entity, unitStats);
        return entity;
    }

    public virtual int CreateProjectile(int source, int target)
    {
        var (stats, from) = (Lookup.Stats[source], Lookup.Position[source]);
        // Equal positions count as facing left, -1.
        var direction = from < Lookup.Position[target] ? 1 : -1;
        // From 2 at a target on 5 with range 4, a plain shot ends at 5, a penetrating one at 6 and
        // a looping penetrating one at 9. Looping has no effect here without penetration.
        var destination = stats.ProjectilePenetrating
            ? from + direction * (stats.ProjectileLooping ? stats.Range + LoopOvershoot : stats.Range)
            : Lookup.Position[target];

        var projectile = Place(Lookup.Team[source], from, Times.Normal);
        Lookup.Moving.AddComponent(projectile, new(direction * stats.ProjectileSpeed, destination));
        Lookup.Projectile.AddComponent(projectile, new(destination, from, stats.ProjectilePenetrating, source, from));
        Lookup.Target.AddComponent(projectile, Lookup.Target[source]);
        Lookup.Stats.AddComponent(projectile, stats);
        Lookup.ActiveSkill.InitSkillSpace(projectile, stats.Skills.RequiredSkillSpace);
        return projectile;
    }

    public int CreateEffect(int source, int target, EffectStats effectStats) =>
        NewEffect(Lookup.Team[source], Lookup.Position[source], target, effectStats);

    public int CreateEffect(CombatSide side, float pos, EffectStats effectStats) => NewEffect(side, pos, -1, effectStats);

    public virtual int CreateCharacter(CharacterStats stats, float position, CombatSide side)
    {
        // The character needs at least one energy level, or this throws.
        var firstLevel = stats.EnergyLevels[0];
        var character = Place(side, position, Times.Normal);
        Lookup.Health.AddComponent(character, stats.Health);

        // Until the first upgrade the cap is that upgrade's price, so it can always be saved up for.
        Lookup.Charging.AddComponent(character, new(stats.EnergyChargeSpeed, firstLevel.Maximum, firstLevel.Cost));
        Lookup.Character.AddComponent(character, new(stats));
        return character;
    }

    private UnitStats GetBuilderStats(UnitStats product)
    {
        if (builderCache.TryGetValue(product.Id, out var cached))
            return cached;

        // `Targettable` stays false, so `StatusHex` passes builders over. The product's
        // `BuilderRange` becomes the builder's own range, and the speed amounts to 4.5 per second.
        return builderCache[product.Id] = new()
        {
            Name = UnitStats.BuilderId,
            Id = UnitStats.BuilderId,
            Speed = 0.0045f,
            Range = product.BuilderRange,
            AttackTiming = 100,
            AttackCooldown = 10_000,
            Stars = 1,
            Perks = product.Id == "Mine1" ? [PerkTags.Unmovable, PerkTags.MaxBuildRange] : [PerkTags.Unmovable],
            Health = int.MaxValue / 2,
        };
    }

    /// <summary>
    /// For a summoner at -10 with direction 1 this gives -9.9.
    /// </summary>
    private float InFrontOf(int owner) => Lookup.Position[owner] + Lookup.Team[owner].Direction() * SpawnOffset;

    private int Place(CombatSide side, float position, Times pace)
    {
        var entity = CreateEntity();
        Lookup.Position.AddComponent(entity, position);
        Lookup.Team.AddComponent(entity, side);
        Lookup.Time.AddComponent(entity, pace);
        return entity;
    }

    private int NewUnit(int owner, UnitStats stats, float position)
    {
        // The unit's pace comes from its stats, movement first and attack second; other placed
        // objects run at `Times.Normal`.
        var unit = Place(Lookup.Team[owner], position, new(stats.TimeCoefMovement, stats.TimeCoefAttack));
        Lookup.Health.AddComponent(unit, stats.Health);
        Lookup.Stats.AddComponent(unit, stats);
        Lookup.Cooldown.AddComponent(unit, SpawnDelay);
        Lookup.ActiveSkill.InitSkillSpace(unit, stats.Skills.RequiredSkillSpace);
        if (stats.Aura != AuraTypes.None)
            Lookup.Aura.AddComponent(unit, [new(stats.Aura)]);

        return unit;
    }

    private int NewEffect(CombatSide side, float position, int target, EffectStats stats)
    {
        var effect = Place(side, position, Times.Normal);

        // Without a target the slot is cleared to entity 0, so such a spell lands on the player's summoner whoever had the id before.
        if (target == -1)
            Lookup.Target.Reset(effect);
        else
            Lookup.Target.AddComponent(effect, target);

        Lookup.EffectStats.AddComponent(effect, stats);
        // Progress 0 matters: `EffectWhirlwind` and `StatusHex` take it as not yet started, and
        // `PlayerSpell` as no pulses done. The start time is the battle clock's, which the logics
        // subtract from the current total.
        Lookup.EffectProgress.AddComponent(effect, new(clock.TotalTime, 0));
        return effect;
    }
}
