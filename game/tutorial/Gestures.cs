/*
 * Builds the looping clips of the pointing hand as the states of one machine, with Swipe and Drag
 * sharing a single stroke builder. Hand offsets are written in pixels and multiplied by the pixel
 * length.
 */
using Engine.Animation;

namespace App.Tutorials;

/// <summary>What the hand can show. It taps until one of the other gestures is triggered.</summary>
internal static class Gestures
{
    /// <summary>
    /// Each constant names both a state and its clip, so one change renames the two together.
    /// </summary>
    public const string Swipe = nameof(Swipe), Zoom = nameof(Zoom), Drag = nameof(Drag);

    /// <param name="pixel">The length of a pixel in the pointer's own units.</param>
    public static StateMachine Machine(float pixel) => new StateMachine()
        .State("Tap", new Clip("Tap", 0.9f, loop: true)
            .MoveX("Hand", (0, -22 * pixel), (0.4f, 0), (0.9f, -22 * pixel))
            .MoveY("Hand", (0, 26 * pixel), (0.4f, 0), (0.9f, 26 * pixel))
            .Scale("Ring", (0, 0.4f), (0.35f, 0.4f), (0.9f, 1.2f))
            .Fade("Ring", (0, 0), (0.3f, 0), (0.4f, 1), (0.9f, 0)))
        .State(Swipe, Stroke(Swipe, new Vector2(220, 0) * pixel, new Vector2(-220, 0) * pixel))
        .State(Drag, Stroke(Drag, new Vector2(-500, -230) * pixel, new Vector2(-220, 20) * pixel))
        .State(Zoom, new Clip(Zoom, 1, loop: true)
            .Show("Hand", (0, false)).Show("Ring", (0, false)).Show("Mouse", (0, true))
            .MoveY("Mouse", (0, 8), (0.5f, -8), (1, 8)));

    /// <summary>
    /// The hand is fully transparent at 0 and at 1.8, which hides its jump back to the start when
    /// the clip loops. It shrinks from 1.2 to 1 before moving, like a press.
    /// </summary>
    private static Clip Stroke(string name, Vector2 from, Vector2 to) => new Clip(name, 1.8f, loop: true)
        .Show("Ring", (0, false))
        .MoveX("Hand", (0.35f, from.X), (1.3f, to.X))
        .MoveY("Hand", (0.35f, from.Y), (1.3f, to.Y))
        .Scale("Hand", (0, 1.2f), (0.3f, 1), (1.35f, 1), (1.6f, 1.2f))
        .Fade("Hand", (0, 0), (0.2f, 1), (1.5f, 1), (1.8f, 0));
}
