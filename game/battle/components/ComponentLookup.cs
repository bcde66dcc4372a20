/*
 * Gives the battle's code one place to find component data by entity id and to reach the services
 * that work on it. Constructing it creates each list and registers it with the entity manager;
 * BattleECSFactory and the BattleLogic constructor then fill in the services, which are null until
 * that is done. The queries at the end combine lists, for example stats and health for a living
 * unit, and the room checks ration the free ids so that units stop first, projectiles next and
 * effects last.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>A battle's component lists and shared services. It creates the lists, in the order of their mask bits.</summary>
public sealed class ComponentLookup(EntityManager manager, GlobalBattleParams battleParams)
{
    // The store throws when it runs out of ids, so the less urgent an entity, the more ids it must leave free.
    private const int IdsKeptFromUnits = 30;
    private const int IdsKeptFromProjectiles = 6;

    public EntityManager Manager { get; } = manager;

    /// <summary>
    /// Initializers run from top to bottom, so the place of a property decides when its list is
    /// registered; inserting or moving one shifts the lists after it.
    /// </summary>
    public AnimationComponentList Animation { get; } = Register(manager, new AnimationComponentList(manager));

    public AttackingComponentList Attacking { get; } = Register(manager, new AttackingComponentList(manager));

    public CharacterComponentList Character { get; } = Register(manager, new CharacterComponentList(manager));

    public ChargingComponentList Charging { get; } = Register(manager, new ChargingComponentList(manager));

    /// <summary>
    /// Having this component is what counts as standing: IsGameRunning asks it of both summoners,
    /// and IsUnit of units.
    /// </summary>
    public HealthComponentList Health { get; } = Register(manager, new HealthComponentList(manager));

    public CooldownComponentList Cooldown { get; } = Register(manager, new CooldownComponentList(manager));

    public EffectStatsComponentList EffectStats { get; } = Register(manager, new EffectStatsComponentList(manager));

    public EffectProgressComponentList EffectProgress { get; } = Register(manager, new EffectProgressComponentList(manager));

    public MovingComponentList Moving { get; } = Register(manager, new MovingComponentList(manager));

    public PositionComponentList Position { get; } = Register(manager, new PositionComponentList(manager));

    public ProjectileComponentList Projectile { get; } = Register(manager, new ProjectileComponentList(manager));

    /// <summary>
    /// Projectiles and unit buttons use stats as well, so an entry here does not prove a living
    /// unit; IsUnit asks for health too.
    /// </summary>
    public StatsComponentList Stats { get; } = Register(manager, new StatsComponentList(manager));

    public StunnedComponentList Stunned { get; } = Register(manager, new StunnedComponentList(manager));

    public TargetComponentList Target { get; } = Register(manager, new TargetComponentList(manager));

    public TeamComponentList Team { get; } = Register(manager, new TeamComponentList(manager));

    public VisualPositionComponentList Visual { get; } = Register(manager, new VisualPositionComponentList(manager));

    public FriendComponentList Friend { get; } = Register(manager, new FriendComponentList(manager));

    public ActiveSkillComponentList ActiveSkill { get; } = Register(manager, new ActiveSkillComponentList(manager));

    /// <summary>
    /// The factor comes from the battle's parameters, as for berserk and haste, and is handed over
    /// when the lookup is created.
    /// </summary>
    public StatusSlowComponentList StatusSlow { get; } = Register(manager, new StatusSlowComponentList(manager, battleParams.SlowFactor));

    public StatusFearComponentList StatusFear { get; } = Register(manager, new StatusFearComponentList(manager));

    public StatusBerserkComponentList StatusBerserk { get; } =
        Register(manager, new StatusBerserkComponentList(manager, battleParams.BerserkFactor));

    public StatusDazedComponentList StatusDazed { get; } = Register(manager, new StatusDazedComponentList(manager));

    public StatusHasteComponentList StatusHaste { get; } =
        Register(manager, new StatusHasteComponentList(manager, battleParams.HasteFactor));

    public StatusInvulnerableComponentList StatusInvulnerable { get; } = Register(manager, new StatusInvulnerableComponentList(manager));

    public StatusUnstoppableComponentList StatusUnstoppable { get; } = Register(manager, new StatusUnstoppableComponentList(manager));

    public StatusPoisonComponentList StatusPoison { get; } = Register(manager, new StatusPoisonComponentList(manager));

    public StatusZombieComponentList StatusZombie { get; } = Register(manager, new StatusZombieComponentList(manager));

    /// <summary>
    /// While an entity has this, HomeSide takes the reverse of its Team entry as its home, so the
    /// component and the team must change together.
    /// </summary>
    public StatusMindControlComponentList StatusMindControl { get; } = Register(manager, new StatusMindControlComponentList(manager));

    public StatusChickenComponentList StatusChicken { get; } = Register(manager, new StatusChickenComponentList(manager));

    public KnockbackComponentList Knockback { get; } = Register(manager, new KnockbackComponentList(manager));

    public StatusStealthComponentList StatusStealth { get; } = Register(manager, new StatusStealthComponentList(manager));

    public AuraComponentList Aura { get; } = Register(manager, new AuraComponentList(manager));

    public TimeComponentList Time { get; } = Register(manager, new TimeComponentList(manager));

    // The services need the lookup themselves, so the battle's assembly fills these in afterwards.
    public ITargetMemory TargetMemory { get; internal set; } = null!;

    public IEffectEventForwarder EffectForwarder { get; internal set; } = null!;

    public DeathRecorder DeathRecorder { get; internal set; } = null!;

    public IStatusManager StatusManager { get; internal set; } = null!;

    /// <summary>
    /// Set last, inside the BattleLogic constructor, when the factory's processors already exist.
    /// </summary>
    public BattleLogic Logic { get; internal set; } = null!;

    /// <summary>
    /// With 31 ids free a unit may still be created, which leaves 30; at 30 it is refused, while
    /// projectiles and effects still fit.
    /// </summary>
    public bool HasRoomForUnit => Manager.FreeCount > IdsKeptFromUnits;

    /// <summary>
    /// Seven free ids allow one more projectile; the last six are left to effects.
    /// </summary>
    public bool HasRoomForProjectile => Manager.FreeCount > IdsKeptFromProjectiles;

    public bool HasRoomForEffect => Manager.FreeCount > 0;

    /// <summary>A living unit: not a summoner, a projectile, a button or a corpse.</summary>
    public bool IsUnit(int entity) => Manager.EntityHas(entity, Stats.Id | Health.Id);

    /// <summary>What the entity aims at, or -1.</summary>
    public int TargetOf(int entity) => Target.Has(entity) ? Target[entity] : -1;

    /// <summary>
    /// An entity without stats is answered with false before its entry is read.
    /// </summary>
    public bool HasPerk(int entity, string perk) => Stats.Has(entity) && Stats[entity].Perks.Contains(perk);

    /// <summary>The side that summoned the entity, even while mind control makes it fight for the other.</summary>
    public CombatSide HomeSide(int entity) => StatusMindControl.Has(entity) ? Team[entity].FlipSide() : Team[entity];

    /// <summary>Whether the entity must stay between the two summoners.</summary>
    public bool IsBoundToField(int entity) =>
        Stats.Has(entity) && !Projectile.Has(entity) && Stats[entity] is { IsBuilder: false, CanLeaveBattlefield: false };

    /// <summary>
    /// Accepts the -1 that TargetOf gives for no target. Projectiles have stats too, so the label
    /// tells them from units: entity 12 with the stats id "orc" reads "unit orc(12)", or
    /// "projectile orc(12)" if it is one.
    /// </summary>
    public string GetDescOfEntity(int entity)
    {
        if (entity == -1)
            return "None";
        if (Stats.Has(entity))
            return $"{(Projectile.Has(entity) ? "projectile" : "unit")} {Stats[entity].Id}({entity})";

        return Character.Has(entity) ? $"character {Character[entity].Stats.Id}({entity})" : $"Unknown entity {entity}";
    }

    /// <summary>
    /// Returns the list as its concrete type, so that one initializer can both register it and fill
    /// a typed property.
    /// </summary>
    private static T Register<T>(EntityManager manager, T list) where T : BaseComponentList
    {
        manager.AddComponentList(list);
        return list;
    }
}
