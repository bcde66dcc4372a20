/*
 * Stateless helpers for floats and vectors: Clamp01 bounds the fraction in both Lerps and
 * InverseLerp, while MoveTowards limits the change itself.
 */
using System.Numerics;

namespace Engine;

/// <summary>The small sums that game code repeats. Every interpolation here is clamped to its ends.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>
    /// Equal ends give 0 instead of a division by zero. Falling ranges work: from 10 to 0, 7 gives
    /// 0.3.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>
    /// Step must not be negative, or Clamp throws.
    /// </summary>
    public static float MoveTowards(float value, float target, float step) => value + Math.Clamp(target - value, -step, step);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0f) => new(vector, z);
}
