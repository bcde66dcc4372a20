namespace Engine;

/// <summary>A point of a <see cref="Curve"/>. Tangents are slopes; an infinite one holds the value until the next key.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>A cubic curve through keys in ascending time. Outside its keys it holds the nearest value.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public CurveKey[] Keys { get; set; } = keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => Keys.Length == 0 ? 0f : Keys[^1].Time;

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) => new([.. points.Select(p => new CurveKey(p.Time, p.Value))]);

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>Flows through the points and rests only where it turns round, so it never overshoots.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((p, i) =>
    {
        float before = Slope(points, i - 1), after = Slope(points, i);
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0f;
        return new CurveKey(p.Time, p.Value, slope, slope);
    })]);

    /// <summary>Jumps to each value at its time.</summary>
    public static Curve Stepped(params (float Time, float Value)[] points) =>
        new([.. points.Select(p => new CurveKey(p.Time, p.Value, float.PositiveInfinity, float.PositiveInfinity))]);

    public float Evaluate(float time)
    {
        var keys = Keys;
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0f
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}
