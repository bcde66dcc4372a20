/*
 * Ends statuses that have run out, with one processor for each kind of status. Run only removes
 * the status; its effect on pace or side is undone by the OnRemoved handlers that
 * LinkTimedStatusesWithTime wires. That method must run once per lookup, since a second call would
 * apply pace changes twice and make the two side flips cancel out.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Ends one kind of status when its time is up, unless an aura holds it.</summary>
public sealed class DurationStatusEffectProcessor(ComponentLookup lookup, UnitStatuses status)
    : GameProcessor(lookup, lookup.StatusManager.GetList(status)!)
{
    private const int ChangeOfSidePause = 50;

    private readonly StatusComponentList statusList = lookup.StatusManager.GetList(status)!;

    /// <summary>Wires what the statuses do to a unit's pace and side as they come and go.</summary>
    public static void LinkTimedStatusesWithTime(ComponentLookup lookup)
    {
        Link(lookup.StatusBerserk, lookup.Time.IncreaseAttackBy, lookup.Time.DecreaseAttackBy);
        Link(lookup.StatusSlow, lookup.Time.DecreaseAllBy, lookup.Time.IncreaseAllBy);
        Link(lookup.StatusHaste, lookup.Time.IncreaseAttackBy, lookup.Time.DecreaseAttackBy);
        // The same handler serves both ends: the first flip hands the unit over, the second
        // returns it.
        lookup.StatusMindControl.OnAdded += ChangeSide;
        lookup.StatusMindControl.OnRemoved += ChangeSide;

        static void Link(PaceStatusComponentList list, Action<int, float> apply, Action<int, float> undo)
        {
            list.OnAdded += entity => apply(entity, list.Factor);
            // Undoing reads the factor again, so it must not change while a status is active.
            list.OnRemoved += entity => undo(entity, list.Factor);
        }

        void ChangeSide(int entity)
        {
            lookup.StatusManager.Disable(entity, ChangeOfSidePause);
            lookup.Team[entity] = lookup.Team[entity].FlipSide();
        }
    }

    protected override void Run(IRunContext context)
    {
        foreach (var entity in context.Manager.Filtered)
        {
            // Duration is compared with the total time, so it is the moment of expiry and not a
            // length: 5000 ends the status in the first pass at 5000 or later.
            if (statusList[entity] is { Aura: false } info && context.TotalTime >= info.Duration)
                Components.StatusManager.RemoveStatus(entity, status);
        }
    }
}
