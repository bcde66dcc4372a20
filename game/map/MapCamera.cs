using Engine.Drawing;
using Lib.Core;
using Lib.Vis;

namespace App.WorldMap;

/// <summary>Moves the map's camera within borders and reports every shift. All lengths are in world units.</summary>
public sealed class MapCamera : BehaviourGod
{
    /// <summary>The shift that was really made, and the new position.</summary>
    public event Action<Vector3, Vector3>? MoveAction;

    public float MaxWidth { get; set; }

    public float MinWidth { get; set; }

    public float MaxHeight { get; set; }

    public float MinHeight { get; set; }

    public Vector2 MaxBorder { get; set; }

    public Vector2 MinBorder { get; set; }

    public float Width => Height * Camera.Aspect;

    public float Height => 2 * Lens.Size;

    public Vector2 Size => new(Width, Height);

    public Vector3 Position => Transform.Position;

    public Rectangle2 Rect => ExtendedRect(Vector2.Zero);

    private Camera Lens => field ??= Require<Camera>();

    public Rectangle2 ExtendedRect(Vector2 by) => new(Position.XY(), Size + by);

    public void Shift(Vector2 dir, bool clamp)
    {
        var before = Position;
        var wanted = before.XY() + dir;
        Transform.Position = (clamp ? ClampPosition(wanted) : wanted).WithZ(before.Z);
        MoveAction?.Invoke(Position - before, Position);
    }

    public void SetPosition(Vector2 position) => Shift(position - Position.XY(), clamp: true);

    public void SetWidth(float width, bool clamp) =>
        Lens.Size = (clamp ? Math.Clamp(width, MinWidth, MaxWidth) : width) / Camera.Aspect / 2;

    public void SetHeight(float height, bool clamp) => Lens.Size = (clamp ? Math.Clamp(height, MinHeight, MaxHeight) : height) / 2;

    public Vector2 ScreenToWorld(Vector2 point) => Lens.ScreenToWorld(point);

    public Vector2 ScreenToWorldDir(Vector2 vector) => ScreenToWorld(vector) - ScreenToWorld(Vector2.Zero);

    /// <summary>A view that is larger than the map rests against the far border.</summary>
    private Vector2 ClampPosition(Vector2 position) => Vector2.Min(Vector2.Max(position, MinBorder + Size / 2), MaxBorder - Size / 2);
}
