using System.Numerics;
using Engine.Scene;

namespace Engine;

/// <summary>The current stage's seeded randomness, for looks and sounds.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InUnitCircle => Direction(Range(0f, MathF.Tau)) * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere => AtHeight(Range(-1f, 1f));

    private static Random Source => Stage.Current.Host.Random;

    /// <summary>The upper end is left out; an empty range gives its lower end.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private static Vector3 AtHeight(float z) => new(Direction(Range(0f, MathF.Tau)) * MathF.Sqrt(1 - z * z), z);

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
