/*
 * Translates the battle's internal signals, which carry entity ids, into events that carry views.
 * The constructor subscribes to the store, the hit rules and the movement rule, and the private
 * handlers look up views, refresh their health and raise the matching event. Commands take another
 * way in: their code calls SkillUsed, ConsumableUsed or EnergyUpgraded, and the side of the source
 * picks the event. MissionRecord listens to these events in turn, so their order and timing also
 * shape the battle's log.
 */
namespace App.Battle;

/// <summary>
/// The battle's one outward-facing hub: it hears the store and the rules, which speak in entity ids, and tells what happened in
/// terms of views. Events are raised inside the step that causes them. This file holds the units' and the commands' events.
/// </summary>
public sealed partial class EventReporter
{
    /// <summary>
    /// Recording is read through this field at each use and not kept, since a MissionRecord takes a
    /// reporter in its own constructor and so is built later.
    /// </summary>
    private readonly BattleLogic logic;
    private readonly ComponentLookup lookup;
    /// <summary>
    /// Set by the first summoner's fall and not reset, so one reporter serves one battle.
    /// </summary>
    private bool decided;

    /// <summary>
    /// The lambdas read the events when they fire, so listeners may subscribe after construction.
    /// </summary>
    public EventReporter(BattleLogic logic, HitCalculator hits, MovingProcessor movingProcessor)
    {
        this.logic = logic;
        lookup = logic.Lookup;

        logic.Manager.OnEntityDestroyed += entity => RaiseIfShown(OnEntityDestroyed, entity);
        movingProcessor.OnUnitOutOfBounds += unit => RaiseIfShown(OnUnitOutOfBounds, unit);
        lookup.Visual.OnAdded += VisualAdded;
        lookup.Health.OnRemoved += HealthRemoved;
        lookup.Charging.OnChargedUp += EnergyFull;
        // Both views are looked up without a check, so the unit's target must be set before its
        // Attacking component is added.
        lookup.Attacking.OnAdded += unit => OnUnitAttacking?.Invoke(lookup.Visual[unit], lookup.Visual[lookup.Target[unit]]);
        lookup.Time.OnChanged += (entity, _) => UpdateTimeScale(entity);
        lookup.Animation.OnChanged += (entity, _) => UpdateTimeScale(entity);
        hits.DamageApplicator.OnDamaged += entity => HealthChanged(OnUnitDamaged, entity);
        hits.DamageApplicator.OnCriticallyDamaged += entity => HealthChanged(OnUnitCriticallyDamaged, entity);
        hits.HealApplicator.OnHealed += entity => HealthChanged(OnUnitHealed, entity);
        hits.OnHit += (attacker, target) => OnHit?.Invoke(lookup.Visual[attacker], lookup.Visual[target]);
        // The spot arrives in logic units and is scaled to view units here.
        hits.OnSplashHit += (attacker, spot) => OnSplashHit?.Invoke(lookup.Visual[attacker], spot * logic.LogicToVisualScale);
        logic.Loot.OnItemLooted += (entity, itemId) => OnItemLooted?.Invoke(lookup.Visual[entity], itemId);
        ListenToStatuses();
        ListenToEffects(lookup.EffectForwarder);
    }

    /// <summary>At most one of victory and loss is raised, once: the first summoner to fall decides.</summary>
    public event Action<MissionRecord>? OnVictory, OnLoss, OnQuit;

    /// <summary>The unit's view and its summoner's.</summary>
    public event Action<IVisualUnit, IVisualUnit?>? OnUnitCreated;

    public event Action<IVisualUnit>? OnCharacterCreated, OnProjectileCreated, OnEntityDestroyed, OnUnitDying, OnUnitOutOfBounds;

    /// <summary>Raised for summoners too, after the view's health is set.</summary>
    public event Action<IVisualUnit>? OnUnitDamaged, OnUnitCriticallyDamaged, OnUnitHealed;

    /// <summary>The attacker's view (a projectile's, for a ranged hit) and its target's.</summary>
    public event Action<IVisualUnit, IVisualUnit>? OnUnitAttacking, OnHit;

    /// <summary>The attacker's view and the spot, in view units.</summary>
    public event Action<IVisualUnit, float>? OnSplashHit;

    /// <summary>The speed at which the view's current animation should play.</summary>
    public event Action<IVisualUnit, float>? OnUnitTimeSpeedChanged;

    public event Action<IVisualUnit, string>? OnItemLooted;

    public event Action? OnPlayerSkillUsed, OnEnemySkillUsed, OnPlayerEnergyUpgraded, OnEnemyEnergyUpgraded, OnPlayerEnergyFull;

    /// <summary>The consumable's type.</summary>
    public event Action<string>? OnPlayerConsumableUsed, OnEnemyConsumableUsed;

#pragma warning disable CS0067 // A friend's champion is summoned like any unit, so nothing raises these two.
    public event Action<IVisualUnit, List<IVisualUnit>>? OnFriendTeamCreated;

    public event Action<List<int>>? OnPlayerFriendSummoned;
#pragma warning restore CS0067

    /// <summary>
    /// Writes no result to the record and leaves the decision open; listeners get the log as it
    /// stands.
    /// </summary>
    public void RaiseOnQuit() => OnQuit?.Invoke(logic.Recording);

    public void SkillUsed(int source) => ForSideOf(source, OnPlayerSkillUsed, OnEnemySkillUsed)?.Invoke();

    public void ConsumableUsed(int source, string type) => ForSideOf(source, OnPlayerConsumableUsed, OnEnemyConsumableUsed)?.Invoke(type);

    public void EnergyUpgraded(int source) => ForSideOf(source, OnPlayerEnergyUpgraded, OnEnemyEnergyUpgraded)?.Invoke();

    /// <summary>
    /// Picks one of two handler lists by the entity's current side. For any other side the result
    /// is null, so the callers' conditional Invoke does nothing.
    /// </summary>
    private T? ForSideOf<T>(int entity, T? player, T? enemy) where T : Delegate => lookup.Team[entity] switch
    {
        CombatSide.Player => player,
        CombatSide.Enemy => enemy,
        _ => null,
    };

    /// <summary>
    /// Gives the summoner of the entity's current side, or -1 for a neutral entity. ViewOf accepts
    /// that -1 and answers null.
    /// </summary>
    private int GetOwner(int entity) => lookup.Team[entity] == CombatSide.Neutral ? -1 : logic.SummonerOf(lookup.Team[entity]);

    private IVisualUnit? ViewOf(int entity) => entity != -1 && lookup.Visual.Has(entity) ? lookup.Visual[entity] : null;

    private void RaiseIfShown(Action<IVisualUnit>? handlers, int entity)
    {
        if (ViewOf(entity) is { } view)
            handlers?.Invoke(view);
    }

    /// <summary>
    /// The view's health is set before the event, so listeners can read the new value from the
    /// view.
    /// </summary>
    private void HealthChanged(Action<IVisualUnit>? handlers, int entity)
    {
        lookup.Visual[entity].Health = lookup.Health[entity];
        handlers?.Invoke(lookup.Visual[entity]);
    }

    /// <summary>
    /// Announces an entity once its view is attached. The components read here must therefore be in
    /// place before the view: Projectile for a projectile, Health for the rest, and Stats for a
    /// unit.
    /// </summary>
    private void VisualAdded(int entity)
    {
        var view = lookup.Visual[entity];
        if (lookup.Projectile.Has(entity))
        {
            OnProjectileCreated?.Invoke(view);
        }
        else
        {
            // The health at this moment also becomes the maximum: an entity that starts with 80 is
            // shown as 80 of 80.
            view.Health = view.MaxHealth = lookup.Health[entity];
            // Stats tell a unit from a summoner, here and in HealthRemoved.
            if (lookup.Stats.Has(entity))
                OnUnitCreated?.Invoke(view, ViewOf(GetOwner(entity)));
            else
                OnCharacterCreated?.Invoke(view);
        }

        // A slow that began before the view existed was dropped by RaiseIfShown, so it is reported
        // now, after the creation event.
        if (lookup.StatusSlow.Has(entity))
            OnSlowApplied?.Invoke(view, lookup.StatusSlow.Factor);
    }

    /// <summary>
    /// Losing the Health component is what counts as death. A unit is reported as dying, while a
    /// summoner's fall may decide the battle.
    /// </summary>
    private void HealthRemoved(int entity)
    {
        if (lookup.Stats.Has(entity))
        {
            OnUnitDying?.Invoke(lookup.Visual[entity]);
            return;
        }

        if (decided || !lookup.Character.Has(entity))
            return;

        // Set before the listeners run, so a second fall, even one they cause, cannot raise
        // another result.
        decided = true;
        if (entity == logic.PlayerId)
        {
            // Logged before the event, so listeners receive a record that already holds the
            // result.
            logic.Recording.GameLost();
            OnLoss?.Invoke(logic.Recording);
        }
        else
        {
            logic.Recording.GameWon();
            OnVictory?.Invoke(logic.Recording);
        }
    }

    private void EnergyFull(int entity)
    {
        if (entity == logic.PlayerId)
            OnPlayerEnergyFull?.Invoke();
    }

    /// <summary>
    /// Runs when either the pace or the animation changes, as the speed depends on both. With an
    /// attack pace of 1.5 and a movement pace of 0.8, a unit plays its attack at 1.5 and its run at
    /// 0.8, while dying and stunned play at 1.
    /// </summary>
    private void UpdateTimeScale(int entity)
    {
        if (ViewOf(entity) is not { } view)
            return;

        OnUnitTimeSpeedChanged?.Invoke(view, lookup.Animation[entity].CurrentState switch
        {
            AnimationStates.ToIdle or AnimationStates.ToAttacking or AnimationStates.ToSpecial => lookup.Time[entity].Attack,
            AnimationStates.ToRunning => lookup.Time[entity].Movement,
            _ => 1,
        });
    }
}
