using System.Numerics;

namespace Engine.Scene;

/// <summary>Takes over the position of a transform, as an interface rectangle does.</summary>
internal interface IPlacement
{
    /// <summary>The point of the parent's space from which <see cref="Offset"/> counts.</summary>
    Vector2 Origin { get; }

    Vector2 Offset { get; set; }
}

/// <summary>
/// Where an object is: x right, y up, angles in degrees counter-clockwise. Z is carried along but plays no role in drawing.
/// </summary>
public sealed class Transform
{
    private Vector3 position;
    private float rotation;
    private Vector2 scale = Vector2.One;
    private Matrix3x2 localToWorld;
    private bool stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => Placement is null ? position : new Vector3(Placement.Origin + Placement.Offset, position.Z);
        set
        {
            position.Z = value.Z;
            Offset = value.XY() - (Placement?.Origin ?? default);
        }
    }

    public float LocalRotation
    {
        get => rotation;
        set
        {
            if (rotation == value)
                return;

            rotation = value;
            Invalidate();
            NoteOnInterface();
        }
    }

    /// <summary>A negative x mirrors.</summary>
    public Vector2 LocalScale
    {
        get => scale;
        set
        {
            if (scale == value)
                return;

            scale = value;
            Invalidate();
            NoteOnInterface();
        }
    }

    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, position.Z + (Parent?.Position.Z ?? 0f));
        set => LocalPosition = Parent is { } parent ? new Vector3(parent.ToLocal(value.XY()), value.Z - parent.Position.Z) : value;
    }

    public float Rotation
    {
        get => Parent is { } parent ? parent.Rotation + parent.Handedness * rotation : rotation;
        set => LocalRotation = Parent is { } parent ? (value - parent.Rotation) * parent.Handedness : value;
    }

    /// <summary>The signed product of the scales from the top down.</summary>
    public Vector2 WorldScale => Parent is { } parent ? parent.WorldScale * scale : scale;

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (stale)
                Recompute();
            return localToWorld;
        }
    }

    internal IPlacement? Placement
    {
        get;
        set
        {
            field = value;
            if (value is not null && value.Offset == default)
                value.Offset = position.XY();
            Invalidate();
            Revision.Note();
        }
    }

    /// <summary>The local position, counted from the anchor if there is one. Clips and templates work in this.</summary>
    internal Vector2 Offset
    {
        get => Placement?.Offset ?? position.XY();
        set
        {
            if (Placement is not null)
                Placement.Offset = value;
            else
                position = new Vector3(value, position.Z);
            Invalidate();
        }
    }

    internal (Vector3 Position, float Rotation, Vector2 Scale) WorldPose
    {
        get => (Position, Rotation, WorldScale);
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            (Position, Rotation) = (value.Position, value.Rotation);
            if (above.X != 0 && above.Y != 0)
                LocalScale = value.Scale / above;
        }
    }

    private float Handedness => WorldScale is var world && world.X * world.Y < 0 ? -1f : 1f;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>Under a scale of zero every point maps to the origin.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Back to the parent's origin, unturned and unscaled.</summary>
    public void Reset() => (LocalPosition, LocalRotation, LocalScale) = (default, 0f, Vector2.One);

    internal void CopyFrom(Transform source) =>
        (position, rotation, scale) = (new Vector3(source.Offset, source.position.Z), source.rotation, source.scale);

    internal void Invalidate()
    {
        // A fresh child implies a fresh parent, so a stale one has nothing fresh below it.
        if (stale)
            return;

        stale = true;
        foreach (var child in Owner.ChildList)
            child.Transform.Invalidate();
    }

    /// <summary>The turns and scales of the world's objects leave the interface alone.</summary>
    private void NoteOnInterface()
    {
        if (Placement is not null)
            Revision.Note();
    }

    private void Recompute()
    {
        var (sin, cos) = rotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(rotation));
        var at = LocalPosition;
        var local = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
        localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        stale = false;
    }
}
