using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Drawing;

/// <summary>A corner of a shape handed to a <see cref="DrawList"/>; <paramref name="Uv"/> runs from 0 to 1 from the bottom left.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A corner ready for the host: in screen pixels, with premultiplied RGBA bytes (alpha 0 adds light).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);

[InlineArray(4)]
public struct QuadVertices
{
    private Vertex first;
}

/// <summary>Four corners in order round the edge.</summary>
public struct Quad
{
    public QuadVertices Vertices;
    public Picture Picture;

    /// <summary>Screen pixels to one pixel of the picture: how finely it needs to be rasterised.</summary>
    public float Detail;
}

/// <summary>A run of quads that share their shading and their clip rectangle, which is in screen pixels.</summary>
public record struct Batch(int Start, int Count, Shading Shading, Rect Clip);

/// <summary>What one camera draws: it may clear first, and may afterwards blur everything drawn so far.</summary>
public record struct Pass(int FirstBatch, int BatchCount, Color? Clear, CameraBlur? Blur);
