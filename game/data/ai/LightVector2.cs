using System.Numerics;

namespace App.Data;

/// <summary>A point as the AI file writes it.</summary>
public record struct LightVector2(float x, float y)
{
    public readonly Vector2 ToVector2() => new(x, y);
}
