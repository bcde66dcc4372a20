namespace App.Battle;

// Statuses and auras. They are reported only for entities that have a view.
public sealed partial class EventReporter
{
    /// <summary>With the factor by which the status shifts the unit's pace.</summary>
    public event Action<IVisualUnit, float>? OnSlowApplied, OnBerserkApplied, OnHasteApplied;

    public event Action<IVisualUnit>? OnSlowRemoved, OnBerserkRemoved, OnHasteRemoved;

    public event Action<IVisualUnit>? OnFearApplied, OnFearRemoved;

    public event Action<IVisualUnit>? OnInvulnerableApplied, OnInvulnerableRemoved;

    public event Action<IVisualUnit>? OnUnstoppableApplied, OnUnstoppableRemoved;

    public event Action<IVisualUnit>? OnPoisonApplied, OnPoisonRemoved;

    public event Action<IVisualUnit>? OnDazedApplied, OnDazedRemoved;

    public event Action<IVisualUnit>? OnZombieApplied, OnZombieRemoved;

    public event Action<IVisualUnit>? OnMindControlApplied, OnMindControlRemoved;

    public event Action<IVisualUnit>? OnChickenApplied, OnChickenRemoved;

    public event Action<IVisualUnit>? OnStealthApplied, OnStealthRemoved;

    public event Action<IVisualUnit, AuraTypes, UnitStatuses>? OnAuraAdded, OnAuraRemoved;

    private void ListenToStatuses()
    {
        RelayPace(_lookup.StatusSlow, () => OnSlowApplied, () => OnSlowRemoved);
        RelayPace(_lookup.StatusBerserk, () => OnBerserkApplied, () => OnBerserkRemoved);
        RelayPace(_lookup.StatusHaste, () => OnHasteApplied, () => OnHasteRemoved);
        Relay(_lookup.StatusFear, () => OnFearApplied, () => OnFearRemoved);
        Relay(_lookup.StatusInvulnerable, () => OnInvulnerableApplied, () => OnInvulnerableRemoved);
        Relay(_lookup.StatusUnstoppable, () => OnUnstoppableApplied, () => OnUnstoppableRemoved);
        Relay(_lookup.StatusPoison, () => OnPoisonApplied, () => OnPoisonRemoved);
        Relay(_lookup.StatusDazed, () => OnDazedApplied, () => OnDazedRemoved);
        Relay(_lookup.StatusZombie, () => OnZombieApplied, () => OnZombieRemoved);
        Relay(_lookup.StatusMindControl, () => OnMindControlApplied, () => OnMindControlRemoved);
        Relay(_lookup.StatusChicken, () => OnChickenApplied, () => OnChickenRemoved);
        Relay(_lookup.StatusStealth, () => OnStealthApplied, () => OnStealthRemoved);

        _lookup.Aura.OnAuraAdded += (entity, index) => RaiseAura(OnAuraAdded, entity, _lookup.Aura[entity][index]);
        _lookup.Aura.OnRemoved += entity => _lookup.Aura[entity].ForEach(aura => RaiseAura(OnAuraRemoved, entity, aura));
    }

    // The handlers are fetched when the status changes, because they subscribe after the hub is wired.
    private void Relay(StatusComponentList list, Func<Action<IVisualUnit>?> applied, Func<Action<IVisualUnit>?> removed)
    {
        list.OnAdded += entity => RaiseIfShown(applied(), entity);
        list.OnRemoved += entity => RaiseIfShown(removed(), entity);
    }

    private void RelayPace(PaceStatusComponentList list, Func<Action<IVisualUnit, float>?> applied, Func<Action<IVisualUnit>?> removed)
    {
        Action<IVisualUnit> withFactor = view => applied()?.Invoke(view, list.Factor);
        Relay(list, () => withFactor, removed);
    }

    private void RaiseAura(Action<IVisualUnit, AuraTypes, UnitStatuses>? handlers, int entity, AuraInfo aura)
    {
        if (ViewOf(entity) is { } view)
            handlers?.Invoke(view, aura.AuraType, aura.Status);
    }
}
