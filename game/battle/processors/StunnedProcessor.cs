/*
 * Runs on entities that hold Stunned, which DamageApplicator adds with a start and an end time to
 * the stunned and the dead alike. Each pass sets the slide speed from the time elapsed; once the
 * end has passed, movement and stun are removed. A unit without Health is then dead, so its soul
 * is recorded and it is deleted.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Slides stunned units and corpses back, lets the living recover and takes the dead away.</summary>
public sealed class StunnedProcessor(ComponentLookup lookup) : GameProcessor(lookup, lookup.Stunned)
{
    public const float InitialStunSpeed = 0.005f;
    public const int CorpseDuration = 3000;

    private const int StopTime = 1000;

    protected override void Run(IRunContext context)
    {
        foreach (var unit in context.Manager.Filtered)
        {
            var (start, end) = Components.Stunned[unit];
            Slide(unit, context.TotalTime - start);
            if (end >= context.TotalTime)
                continue;

            Components.Moving.TryRemove(unit);
            Components.Stunned.RemoveComponent(unit);
            if (Components.Health.Has(unit))
                continue;

            Components.DeathRecorder.AddSoul(Components.Team[unit], Components.Stats[unit]);
            context.Manager.DeleteEntity(unit);
        }
    }

    /// <summary>Stays at b for the first hundredth, jumps close to a, and falls back quickly.</summary>
    private static float Interpolate(float a, float b, float ratio)
    {
        // The tenth power gives 0.904 at ratio 0.01, still above 0.9, and 0.817 at 0.02, where the
        // result is mostly a.
        var weight = (float)Math.Pow(1 - ratio, 10);
        return weight > 0.9f ? b : (1 - weight) * b + weight * a;
    }

    private void Slide(int unit, int elapsed)
    {
        // DamageApplicator starts a slide only for units with a positive StunDuration, so the
        // others have none to steer here.
        var duration = Components.Stats[unit].StunDuration;
        if (duration <= 0)
            return;

        var startSpeed = -Components.Team[unit].Direction() * InitialStunSpeed;
        if (elapsed >= StopTime)
            Components.Moving.TryRemove(unit);
        else
            Components.Moving[unit].Speed = Interpolate(startSpeed, 0, (float)elapsed / duration);
    }
}
