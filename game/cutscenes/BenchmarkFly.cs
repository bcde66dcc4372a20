using App.Vis;
using Lib.Act;

namespace App.Cutscenes;

/// <summary>The benchmark's flight over a battlefield. The step never finishes.</summary>
public static class BenchmarkFly
{
    public static Activity Create(CameraController camController, EnvFlyThrough flyThrough, float time, Action onFinished) =>
        new(nameof(BenchmarkFly))
        {
            RunAction = () =>
            {
                camController.ZoomWithNormalizedCurve(flyThrough.ZoomCurve, isRelative: false, useLimits: true, time);
                camController.Move(flyThrough.FlySpline, time, useLimits: false, onFinished);
            },
        };
}
