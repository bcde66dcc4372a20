/*
 * Drives a marker's camp and lock with two state machines of timed clips, which MarkerTemplate
 * hands to the marker's animators. MissionView sets the triggers, and the clips call back into it,
 * either directly or with a named event through OnAnimEvent. The names "Tents" and "Lock" in the
 * tracks have to match the pieces in MarkerTemplate.
 */
using Engine.Animation;

namespace App.WorldMap;

/// <summary>The animations of a marker's camp and lock, with their triggers and events.</summary>
internal static class MarkerClips
{
    public const string Rest = "Rest", Select = "Select", Construct = "Construct", Deconstruct = "Deconstruct", Unlock = "Unlock";
    public const string ConstructionStarted = "ConstructionStarted", ConstructionFinished = "ConstructionFinished";
    public const string DeconstructionFinished = "DeconstructionFinished", IdleBump = "IdleBump";

    /// <summary>
    /// Construct runs on into the looping Select, and Deconstruct into Rest. Select holds still
    /// until 6.3 s and then bounces, so the tents bump once in 7 s. Construct starts at a height of
    /// 0, where Deconstruct ended.
    /// </summary>
    public static StateMachine Camp { get; } = new StateMachine()
        .State(Rest)
        .State(Select, new Clip(Select, 7, loop: true)
            .ScaleY("Tents", (0, 1), (6.3f, 1), (6.45f, 0.88f), (6.6f, 1.12f), (6.8f, 0.97f), (7, 1))
            .ScaleX("Tents", (0, 1), (6.3f, 1), (6.45f, 1.08f), (6.6f, 0.94f), (6.8f, 1))
            .Raising(6.45f, IdleBump))
        .State(Construct, next: Select, clip: new Clip(Construct, 0.5f)
            .ScaleY("Tents", (0, 0), (0.22f, 1.25f), (0.36f, 0.92f), (0.5f, 1))
            .ScaleX("Tents", (0, 0.5f), (0.22f, 0.9f), (0.36f, 1.06f), (0.5f, 1))
            .Raising(0, ConstructionStarted)
            .On<MissionView>(0, view => view.ShowParticles(true))
            .Raising(0.5f, ConstructionFinished))
        .State(Deconstruct, next: Rest, clip: new Clip(Deconstruct, 0.3f)
            .ScaleY("Tents", (0, 1), (0.08f, 1.15f), (0.3f, 0))
            .ScaleX("Tents", (0, 1), (0.08f, 0.92f), (0.3f, 1.2f))
            .OnEnd<MissionView>(view => view.Tents.Active = false)
            .Raising(0.3f, DeconstructionFinished));

    public static StateMachine Lock { get; } = new StateMachine()
        .State(Rest)
        .State(Unlock, new Clip(Unlock, 0.9f)
            .Rotate("Lock", (0, 0), (0.08f, 16), (0.18f, -16), (0.28f, 12), (0.36f, 0), (0.9f, -50))
            .Scale("Lock", (0, 1), (0.36f, 1.5f), (0.9f, 1.9f))
            .MoveY("Lock", (0.36f, 0), (0.9f, 0.7f))
            .Fade("Lock", (0.5f, 1), (0.9f, 0))
            .OnEnd<MissionView>(view => view.ShowLock(false)));

    /// <summary>
    /// The view comes in as an argument because one static machine serves the animators of all
    /// markers.
    /// </summary>
    private static Clip Raising(this Clip clip, float time, string name) => clip.On<MissionView>(time, view => view.OnAnimEvent(name));
}
