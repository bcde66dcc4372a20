/*
 * Passes changes in the status and aura lists on as events about views. ListenToStatuses, called
 * once from the constructor, ties the lists to their pairs of events through Relay, or RelayPace
 * where a factor goes along. When a list reports an entity, the entity is turned into its view and
 * the event is raised; an entity without a view is skipped, and the event is not made up for here
 * later.
 */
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

    /// <summary>
    /// A new status needs its pair of events and one line here; without the line its events stay
    /// silent.
    /// </summary>
    private void ListenToStatuses()
    {
        RelayPace(lookup.StatusSlow, () => OnSlowApplied, () => OnSlowRemoved);
        RelayPace(lookup.StatusBerserk, () => OnBerserkApplied, () => OnBerserkRemoved);
        RelayPace(lookup.StatusHaste, () => OnHasteApplied, () => OnHasteRemoved);
        Relay(lookup.StatusFear, () => OnFearApplied, () => OnFearRemoved);
        Relay(lookup.StatusInvulnerable, () => OnInvulnerableApplied, () => OnInvulnerableRemoved);
        Relay(lookup.StatusUnstoppable, () => OnUnstoppableApplied, () => OnUnstoppableRemoved);
        Relay(lookup.StatusPoison, () => OnPoisonApplied, () => OnPoisonRemoved);
        Relay(lookup.StatusDazed, () => OnDazedApplied, () => OnDazedRemoved);
        Relay(lookup.StatusZombie, () => OnZombieApplied, () => OnZombieRemoved);
        Relay(lookup.StatusMindControl, () => OnMindControlApplied, () => OnMindControlRemoved);
        Relay(lookup.StatusChicken, () => OnChickenApplied, () => OnChickenRemoved);
        Relay(lookup.StatusStealth, () => OnStealthApplied, () => OnStealthRemoved);

        // The list reports only the index of the new aura, so the aura itself is looked up in the
        // bearer's list.
        lookup.Aura.OnAuraAdded += (entity, index) => RaiseAura(OnAuraAdded, entity, lookup.Aura[entity][index]);
        // Losing the component ends all its auras at once, so a bearer of three raises
        // OnAuraRemoved three times. This needs the list to be still readable while OnRemoved
        // runs.
        lookup.Aura.OnRemoved += entity => lookup.Aura[entity].ForEach(aura => RaiseAura(OnAuraRemoved, entity, aura));
    }

    // The handlers are fetched when the status changes, because they subscribe after the hub is wired.
    private void Relay(StatusComponentList list, Func<Action<IVisualUnit>?> applied, Func<Action<IVisualUnit>?> removed)
    {
        list.OnAdded += entity => RaiseIfShown(applied(), entity);
        list.OnRemoved += entity => RaiseIfShown(removed(), entity);
    }

    private void RelayPace(PaceStatusComponentList list, Func<Action<IVisualUnit, float>?> applied, Func<Action<IVisualUnit>?> removed)
    {
        // Adapts the two-argument event to the shape Relay expects. The wrapper is never null, so
        // the check for handlers sits inside it, and both handlers and factor are read when the
        // status arrives.
        Action<IVisualUnit> withFactor = view => applied()?.Invoke(view, list.Factor);
        Relay(list, () => withFactor, removed);
    }

    private void RaiseAura(Action<IVisualUnit, AuraTypes, UnitStatuses>? handlers, int entity, AuraInfo aura)
    {
        if (ViewOf(entity) is { } view)
            handlers?.Invoke(view, aura.AuraType, aura.Status);
    }
}
