namespace Lib.Vis;

/// <summary>A uniform Catmull-Rom path. It needs four points or more; the first and the last are only handles.</summary>
public class Spline : Component
{
    private const float CloseEnough = 0.01f;

    private Vector3[] path = [];
    private Samples? samples;

    public List<Vector3> Points { get; set; } = [];

    /// <summary>Takes over changes to <see cref="Points"/>. The height table stays as it is.</summary>
    public void UpdateSpline() => path = [.. Points];

    public void AddPoint(Vector3 point)
    {
        Points.Add(point);
        UpdateSpline();
    }

    public void AddNewPoint() => AddPoint(Points is [.., var last] ? last + Vector3.UnitX : Vector3.Zero);

    public void RemovePoint(int index)
    {
        Points.RemoveAt(index);
        UpdateSpline();
    }

    /// <summary>The path at t, which runs from 0 to 1 evenly over the sections.</summary>
    public Vector3 Point(float t)
    {
        var along = Maths.Clamp01(t) * (path.Length - 3);
        var section = Math.Min((int)along, path.Length - 4);
        var u = along - section;
        var (a, b, c, d) = (path[section], path[section + 1], path[section + 2], path[section + 3]);
        return 0.5f * ((-a + 3 * b - 3 * c + d) * (u * u * u) + (2 * a - 5 * b + 4 * c - d) * (u * u) + (c - a) * u + 2 * b);
    }

    /// <summary>A t whose point lies near an x, by a coarse pass and a fine one.</summary>
    public float FindT(float x)
    {
        float from = 0f, to = 1f, bestT = 0f;
        foreach (var step in (ReadOnlySpan<float>)[0.1f, 0.01f])
        {
            // Counted rather than summed, since summed steps fall just short of the path's end.
            var bestDistance = float.MaxValue;
            for (var i = 0; i <= MathF.Round((to - from) / step); i++)
            {
                var t = Math.Min(from + i * step, 1f);
                var distance = Math.Abs(Point(t).X - x);
                if (distance < CloseEnough)
                    return t;
                if (distance <= bestDistance)
                    (bestDistance, bestT) = (distance, t);
            }

            (from, to) = (Math.Max(0f, bestT - step / 2), Math.Min(1f, bestT + step / 2));
        }

        return bestT;
    }

    /// <summary>Builds the height table for <see cref="SampleAt"/>.</summary>
    public void MakeSamples(float step)
    {
        samples = new(Points[1].X, Points[^2].X, step, []);
        for (var x = samples.StartX; x <= samples.EndX; x += step)
        {
            EngineLog.Info($"lookinf for x {x}");
            var t = FindT(x);
            EngineLog.Info($"lookinf for t {t}");
            samples.Y.Add(Point(t).Y);
        }
    }

    /// <summary>The path's height at an x, in constant time. Beyond its ends the path is level.</summary>
    public float SampleAt(float x)
    {
        var (startX, endX, step, y) = samples ?? throw new InvalidOperationException($"{this} has no samples yet.");
        var nearest = (int)MathF.Round(Maths.InverseLerp(startX, endX, x) * (y.Count - 1));
        var nearestX = startX + step * nearest;
        var neighbour = Math.Clamp(x < nearestX ? nearest - 1 : nearest + 1, 0, y.Count - 1);
        if (neighbour == nearest)
            return y[nearest];

        var weight = Math.Abs(x - (startX + step * neighbour)) / step;
        return y[neighbour] * (1 - weight) + y[nearest] * weight;
    }

    protected override void OnCreate() => UpdateSpline();

    /// <summary>The heights at StartX, StartX + Step, and so on.</summary>
    private sealed record Samples(float StartX, float EndX, float Step, List<float> Y);
}
