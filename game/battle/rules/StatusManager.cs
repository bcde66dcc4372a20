/*
 * Keeps each status as one entry with two independent parts: Duration, the time at which the timed
 * part ends, with 0 for none, and Aura, set while an aura holds it. AddStatus and RemoveStatus
 * work on the first, ToggleAuraStatus on the second, and an entry goes once neither is left. Both
 * ways of adding ask CanAdd first and end in AfterAdding, which clears what the new status rules
 * out. Disable and Knockback stop a unit's movement through Halt.
 */
using static App.Battle.UnitStatuses;

namespace App.Battle;

/// <summary>Decides which statuses an entity accepts, how they combine and what they do at once.</summary>
public sealed class StatusManager(ComponentLookup lookup) : IStatusManager
{
    /// <summary>From this power on, unstoppability also resists knock-backs.</summary>
    public const float KnockbackProofPower = 0.5f;

    private const float DazeProofPower = 1;

    public static bool IsStatusHostile(UnitStatuses status) => status is Slow or Fear or Dazed or Poison or Chicken or MindControl;

    public static bool IsStatusDisabling(UnitStatuses status) => status is Dazed or Chicken;

    /// <summary>
    /// Yields null for a status with no list; ToggleAuraStatus ignores such a status, while ListOf
    /// throws.
    /// </summary>
    public StatusComponentList? GetList(UnitStatuses status) => status switch
    {
        Slow => lookup.StatusSlow,
        Fear => lookup.StatusFear,
        Berserk => lookup.StatusBerserk,
        Dazed => lookup.StatusDazed,
        Haste => lookup.StatusHaste,
        Invulnerable => lookup.StatusInvulnerable,
        Poison => lookup.StatusPoison,
        Chicken => lookup.StatusChicken,
        Unstoppable => lookup.StatusUnstoppable,
        Zombie => lookup.StatusZombie,
        MindControl => lookup.StatusMindControl,
        Stealth => lookup.StatusStealth,
        _ => null,
    };

    public bool HasStatus(int entity, UnitStatuses status) => ListOf(status).Has(entity);

    public void AddStatus(int entity, UnitStatuses status, int duration, int totalTime, float param)
    {
        if (!CanAdd(entity, status))
            return;

        var list = ListOf(status);
        // No entry gets a new one, an entry held only by an aura gains an end time, and one
        // already timed stays as it is. At time 5000 a duration of 2000 ends at 7000.
        if (!list.Has(entity))
            list.AddComponent(entity, new(totalTime + duration, aura: false, param));
        else if (list[entity] is { Aura: true, Duration: 0 } held)
            held.Duration = totalTime + duration;

        if (IsStatusDisabling(status))
            Disable(entity, duration);

        AfterAdding(entity, status);
    }

    public void RemoveStatus(int entity, UnitStatuses status)
    {
        var list = ListOf(status);
        if (!list.Has(entity))
            return;

        // An entry that an aura holds survives with Duration 0, ready for a new timed part.
        list[entity].Duration = 0;
        if (!list[entity].Aura)
            list.RemoveComponent(entity);
    }

    public void ToggleAuraStatus(int entity, UnitStatuses status, bool newState)
    {
        if (GetList(status) is not { } list)
            return;

        if (newState)
            Hold(entity, status, list);
        else if (list.Has(entity))
            Release(entity, list);
    }

    public void Disable(int entity, int duration)
    {
        lookup.Cooldown.AddComponent(entity, duration);
        // A stunned unit keeps its Moving, which StunnedProcessor uses to slide it back.
        if (!lookup.Stunned.Has(entity))
            Halt(entity);

        lookup.Attacking.TryRemove(entity);
        lookup.Target.TryRemove(entity);
        if (lookup.ActiveSkill.Has(entity))
            lookup.ActiveSkill.ResetAllTriggers(entity);
    }

    public void Knockback(int entity, float distance, int totalTime)
    {
        if (!lookup.IsUnit(entity) || lookup.Knockback.Has(entity) || lookup.StatusUnstoppable.HasAtLeast(entity, KnockbackProofPower))
            return;

        lookup.Knockback.AddComponent(entity, new(totalTime, distance));
        Halt(entity);
    }

    private static void Release(int entity, StatusComponentList list)
    {
        if (list[entity].Duration == 0)
            list.RemoveComponent(entity);
        else
            list[entity].Aura = false;
    }

    private void Hold(int entity, UnitStatuses status, StatusComponentList list)
    {
        if (!CanAdd(entity, status))
            return;

        // A new aura entry starts with Duration 0, so Release removes it unless AddStatus has
        // given it an end time meanwhile.
        if (list.Has(entity))
            list[entity].Aura = true;
        else
            list.AddComponent(entity, new(0, aura: true, 0));

        AfterAdding(entity, status);
    }

    private void Halt(int entity)
    {
        // The idle transition starts only if there was movement to take away.
        if (lookup.Moving.TryRemove(entity))
            lookup.Animation.StartStateTransition(entity, AnimationStates.ToIdle);
    }

    /// <summary>
    /// Unstoppability at any power blocks Slow, but it blocks Dazed only from power 1; at 0.5 a
    /// unit resists knock-backs and can still be dazed. Invulnerability blocks the hostile statuses
    /// and lets the rest through.
    /// </summary>
    private bool CanAdd(int entity, UnitStatuses status) => status switch
    {
        Slow when lookup.StatusUnstoppable.Has(entity) => false,
        Dazed when lookup.StatusUnstoppable.HasAtLeast(entity, DazeProofPower) => false,
        _ => !(IsStatusHostile(status) && lookup.StatusInvulnerable.Has(entity)),
    };

    /// <summary>
    /// Clears what CanAdd would now refuse, whether timed or held by an aura. Gaining
    /// invulnerability clears nothing.
    /// </summary>
    private void AfterAdding(int entity, UnitStatuses status)
    {
        if (status != Unstoppable)
            return;

        lookup.StatusSlow.TryRemove(entity);
        if (lookup.StatusUnstoppable.HasAtLeast(entity, DazeProofPower))
            lookup.StatusDazed.TryRemove(entity);
    }

    private StatusComponentList ListOf(UnitStatuses status) => GetList(status) ?? throw new ArgumentOutOfRangeException(nameof(status));
}
