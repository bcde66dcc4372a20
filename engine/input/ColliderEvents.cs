/*
 * Colliders add themselves to one list while enabled. A press picks the top one and remembers it,
 * and the matching release goes to that same one. InputSystem runs the dispatch in its input
 * phase, after the interface's.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Input;

/// <summary>Sends presses and releases to the top collider under the pointer, as seen by the camera that draws its layer.</summary>
public sealed class ColliderEvents
{
    private Collider? pressed;

    internal List<Collider> All { get; } = [];

    /// <summary>The foremost camera that sees an object.</summary>
    public static Camera? CameraOf(SceneObject member) => Camera.All.Find(camera => camera.Sees(member.Layer));

    /// <summary>
    /// Camera depth decides first, then priority, then size, negated so that smaller wins: at equal
    /// rank a 1 by 1 box (-2) beats a 2 by 2 box (-8).
    /// </summary>
    public static Collider? TopAt(Vector2 screen) => InputSystem.Current.Colliders.All
        .Select(collider => (Collider: collider, Camera: CameraOf(collider.Owner)))
        .Where(seen => seen.Camera is not null && seen.Collider.Contains(seen.Camera.ScreenToWorld(screen)))
        .OrderByDescending(seen => (seen.Camera!.Depth, seen.Collider.Priority, -seen.Collider.Bounds.Size.LengthSquared()))
        .FirstOrDefault().Collider;

    internal void Dispatch(Vector2 position, TouchPhase? edge)
    {
        if (edge == TouchPhase.Began)
        {
            pressed = TopAt(position);
            Send(static handler => handler.OnPress());
        }
        else if (edge is not null)
        {
            // A cancelled press counts as outside, even with the pointer still on it.
            var inside = edge == TouchPhase.Ended && TopAt(position) == pressed;
            Send(handler => handler.OnRelease(inside));
            pressed = null;
        }
    }

    private void Send(Action<IPressHandler> deliver)
    {
        // A collider that went inactive during the press hears no release.
        if (pressed is { IsActive: true })
            pressed.Owner.GetAll<IPressHandler>().ForEach(handler => EngineLog.Guard(handler, deliver));
    }
}
