using System.Numerics;
using Engine.Scene;

namespace Engine.Input;

/// <summary>A component that is told of presses on the collider of its object. The interface does not shield colliders.</summary>
public interface IPressHandler
{
    void OnPress() { }

    /// <summary>
    /// Sent to the pressed object wherever the pointer is; <paramref name="inside"/> says whether it is still on top there.
    /// </summary>
    void OnRelease(bool inside) { }
}

/// <summary>A shape in the world that can be pressed while it is enabled. There is no physics.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>Where colliders overlap, the highest gets the press; among equals, the smallest.</summary>
    public int Priority { get; set; }

    public Rect Bounds => Rect.Around(Offset, Extent).Transformed(Transform.LocalToWorld);

    private protected abstract Vector2 Extent { get; }

    public bool Contains(Vector2 world) => Covers(Transform.ToLocal(world) - Offset);

    protected override void OnEnable() => InputSystem.Current.Colliders.All.Add(this);

    protected override void OnDisable() => InputSystem.Current.Colliders.All.Remove(this);

    private protected abstract bool Covers(Vector2 fromCentre);
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Vector2 Extent => Size;

    private protected override bool Covers(Vector2 fromCentre) => Rect.Around(default, Size).Contains(fromCentre);
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector2 Extent => new(2 * Radius);

    private protected override bool Covers(Vector2 fromCentre) => fromCentre.Length() <= Radius;
}
