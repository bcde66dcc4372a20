/*
 * Builds the state machine for a figure's art once and hands the same one to each body made from
 * it. Create gathers the looping, one-off and summoner clips, most of them written by Motions.
 * Attack is timed from the unit's data, which is loaded when the first attack clip needs it.
 */
using System.Collections.Concurrent;
using App.Data;
using Engine.Animation;

namespace App.Figures;

/// <summary>The animation states of a family, shared by all its grades. Each is entered by the trigger of its name.</summary>
internal static class FigureStates
{
    private const string Idle = "Idle";
    private const float DazeSeconds = 1.5f, DefaultBlow = 0.35f, LongestFollowThrough = 0.45f;

    private static readonly Lazy<IData> Data = new(DataFolder.Load);
    /// <summary>
    /// Keyed by the art object itself, which works because FigureArt.All keeps its instances.
    /// </summary>
    private static readonly ConcurrentDictionary<FigureArt, StateMachine> Machines = new();

    public static StateMachine Of(FigureArt art) => Machines.GetOrAdd(art, Create);

    private static StateMachine Create(FigureArt art)
    {
        // Larger figures breathe and step more slowly, which also keeps a mixed crowd out of step.
        var machine = new StateMachine { Blend = 0.08f }
            .State(Idle, Motions.Idle(art.Gait, Timed(Idle, 2.4f * art.Scale, loop: true)).Clip)
            .State("Move", Motions.Move(art.Gait, Timed("Move", 0.42f * art.Scale * art.Scale, loop: true)).Clip)
            .State("Attack", Attack(art), next: Idle)
            .State("Daze", Motions.Daze(Timed("Daze", DazeSeconds)).Clip, next: Idle)
            .State("Die", Motions.Die(art.Gait, Timed("Die", 0.75f)).Clip);
        return art.Role != FigureRole.Summoner
            ? machine
            : machine.State("Summon", Motions.Summon(Timed("Summon", 0.6f)).Clip, next: Idle)
                .State("Cast", Motions.Cast(Timed("Cast", 1)).Clip, next: Idle);

        Motion Timed(string name, float seconds, bool loop = false) => new(art, new Clip(name, seconds, loop));
    }

    private static Clip Attack(FigureArt art)
    {
        // An id without unit data gives null, and the default timings below apply.
        var unit = Data.Value.Units.GetValueOrDefault(art.PrototypeId);
        var blow = unit?.AttackSpeed ?? DefaultBlow;
        // The recovery is held between 0.05 and 0.45 seconds: a cooldown of 1.2 gives 0.45, and 0
        // still leaves time to return to rest.
        var followThrough = Math.Clamp(unit?.AttackCooldown ?? LongestFollowThrough, 0.05f, LongestFollowThrough);
        var clip = new Clip("Attack", blow + followThrough);
        // Stretches the two halves separately, so phase 1 falls on the blow whatever the recovery.
        // With 0.35 and 0.45 seconds, phase 0.7 comes at 0.245 and phase 1.3 at 0.485.
        var motion = Attacks.Of(art.Strike, new Motion(art, clip, phase => phase <= 1 ? phase * blow : blow + (phase - 1) * followThrough));
        if (art.Projectile is null)
            motion.Cue(Attacks.Release, static events => events.OnSwing()).Cue(1, static events => events.OnBlow());
        else
            motion.Cue(1, static events => events.OnSwing());
        return clip;
    }
}
