/*
 * Afflicts targettable opponents on its first update, then only watches the clock until the status
 * has run out; units that arrive later are not touched.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Gives a status to every opposing unit present when it starts, and lives as long as that status.</summary>
public sealed class StatusHex(ComponentLookup lookup, UnitStatuses status, int duration, float power = 0) : IEffectLogic
{
    private const int Fresh = 0;
    private const int Active = 1;
    private const int Over = 2;

    public void Update(IRunContext context, int entity)
    {
        ref var progress = ref lookup.EffectProgress[entity];
        if (progress.Progress == Fresh)
            Afflict(lookup.Team[entity], context.TotalTime);

        // Strictly later: started at 1000 with duration 3000, it is active at 4000 and over at
        // 4001.
        progress.Progress = progress.StartTime + duration < context.TotalTime ? Over : Active;
    }

    public bool IsFinished(int entity) => lookup.EffectProgress[entity].Progress == Over;

    /// <summary>
    /// Needing both components leaves out buttons, which have no health, and summoners, which have
    /// no `Stats`.
    /// </summary>
    private void Afflict(CombatSide caster, int now) => lookup.Manager.RunOn(lookup.Stats.Id | lookup.Health.Id, 0, unit =>
    {
        if (lookup.Team[unit] != caster && lookup.Stats[unit].Targettable)
            lookup.StatusManager.AddStatus(unit, status, duration, now, power);
    });
}
