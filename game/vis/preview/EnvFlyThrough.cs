using Lib.Core;
using Lib.Vis;

namespace App.Vis;

/// <summary>The path and the zooms of the benchmark's flight over a battlefield.</summary>
public sealed class EnvFlyThrough : BehaviourGod
{
    public const string TemplatePath = Paths.EnvDir + "BenchmarkCurve";

    public Spline FlySpline => Require<Spline>();

    public AnimCurve ZoomCurve => Require<AnimCurve>();
}
