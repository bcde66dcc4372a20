namespace App.Battle;

/// <summary>
/// The battle's one outward-facing hub: it hears the store and the rules, which speak in entity ids, and tells what happened in
/// terms of views. Events are raised inside the step that causes them. This file holds the units' and the commands' events.
/// </summary>
public sealed partial class EventReporter
{
    private readonly BattleLogic _logic;
    private readonly ComponentLookup _lookup;
    private bool _decided;

    public EventReporter(BattleLogic logic, HitCalculator hits, MovingProcessor movingProcessor)
    {
        _logic = logic;
        _lookup = logic.Lookup;

        logic.Manager.OnEntityDestroyed += entity => RaiseIfShown(OnEntityDestroyed, entity);
        movingProcessor.OnUnitOutOfBounds += unit => RaiseIfShown(OnUnitOutOfBounds, unit);
        _lookup.Visual.OnAdded += VisualAdded;
        _lookup.Health.OnRemoved += HealthRemoved;
        _lookup.Charging.OnChargedUp += EnergyFull;
        _lookup.Attacking.OnAdded += unit => OnUnitAttacking?.Invoke(_lookup.Visual[unit], _lookup.Visual[_lookup.Target[unit]]);
        _lookup.Time.OnChanged += (entity, _) => UpdateTimeScale(entity);
        _lookup.Animation.OnChanged += (entity, _) => UpdateTimeScale(entity);
        hits.DamageApplicator.OnDamaged += entity => HealthChanged(OnUnitDamaged, entity);
        hits.DamageApplicator.OnCriticallyDamaged += entity => HealthChanged(OnUnitCriticallyDamaged, entity);
        hits.HealApplicator.OnHealed += entity => HealthChanged(OnUnitHealed, entity);
        hits.OnHit += (attacker, target) => OnHit?.Invoke(_lookup.Visual[attacker], _lookup.Visual[target]);
        hits.OnSplashHit += (attacker, spot) => OnSplashHit?.Invoke(_lookup.Visual[attacker], spot * logic.LogicToVisualScale);
        logic.Loot.OnItemLooted += (entity, itemId) => OnItemLooted?.Invoke(_lookup.Visual[entity], itemId);
        ListenToStatuses();
        ListenToEffects(_lookup.EffectForwarder);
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

    public void RaiseOnQuit() => OnQuit?.Invoke(_logic.Recording);

    public void SkillUsed(int source) => ForSideOf(source, OnPlayerSkillUsed, OnEnemySkillUsed)?.Invoke();

    public void ConsumableUsed(int source, string type) => ForSideOf(source, OnPlayerConsumableUsed, OnEnemyConsumableUsed)?.Invoke(type);

    public void EnergyUpgraded(int source) => ForSideOf(source, OnPlayerEnergyUpgraded, OnEnemyEnergyUpgraded)?.Invoke();

    private T? ForSideOf<T>(int entity, T? player, T? enemy) where T : Delegate => _lookup.Team[entity] switch
    {
        CombatSide.Player => player,
        CombatSide.Enemy => enemy,
        _ => null,
    };

    private int GetOwner(int entity) => _lookup.Team[entity] == CombatSide.Neutral ? -1 : _logic.SummonerOf(_lookup.Team[entity]);

    private IVisualUnit? ViewOf(int entity) => entity != -1 && _lookup.Visual.Has(entity) ? _lookup.Visual[entity] : null;

    private void RaiseIfShown(Action<IVisualUnit>? handlers, int entity)
    {
        if (ViewOf(entity) is { } view)
            handlers?.Invoke(view);
    }

    private void HealthChanged(Action<IVisualUnit>? handlers, int entity)
    {
        _lookup.Visual[entity].Health = _lookup.Health[entity];
        handlers?.Invoke(_lookup.Visual[entity]);
    }

    private void VisualAdded(int entity)
    {
        var view = _lookup.Visual[entity];
        if (_lookup.Projectile.Has(entity))
        {
            OnProjectileCreated?.Invoke(view);
        }
        else
        {
            view.Health = view.MaxHealth = _lookup.Health[entity];
            if (_lookup.Stats.Has(entity))
                OnUnitCreated?.Invoke(view, ViewOf(GetOwner(entity)));
            else
                OnCharacterCreated?.Invoke(view);
        }

        if (_lookup.StatusSlow.Has(entity))
            OnSlowApplied?.Invoke(view, _lookup.StatusSlow.Factor);
    }

    private void HealthRemoved(int entity)
    {
        if (_lookup.Stats.Has(entity))
        {
            OnUnitDying?.Invoke(_lookup.Visual[entity]);
            return;
        }

        if (_decided || !_lookup.Character.Has(entity))
            return;

        _decided = true;
        if (entity == _logic.PlayerId)
        {
            _logic.Recording.GameLost();
            OnLoss?.Invoke(_logic.Recording);
        }
        else
        {
            _logic.Recording.GameWon();
            OnVictory?.Invoke(_logic.Recording);
        }
    }

    private void EnergyFull(int entity)
    {
        if (entity == _logic.PlayerId)
            OnPlayerEnergyFull?.Invoke();
    }

    private void UpdateTimeScale(int entity)
    {
        if (ViewOf(entity) is not { } view)
            return;

        OnUnitTimeSpeedChanged?.Invoke(view, _lookup.Animation[entity].CurrentState switch
        {
            AnimationStates.ToIdle or AnimationStates.ToAttacking or AnimationStates.ToSpecial => _lookup.Time[entity].Attack,
            AnimationStates.ToRunning => _lookup.Time[entity].Movement,
            _ => 1,
        });
    }
}
