using System.Numerics;

namespace Engine.Drawing;

/// <summary>One live particle, in the space that its emitter simulates in.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Age;
    public float Lifetime;
    public Color Color;
}
