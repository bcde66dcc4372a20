using App.Vis;
using Lib.Act;

namespace App.CutScenes;

/// <summary>Flies the camera over a battlefield. The step never finishes, so gestures stay off.</summary>
public static class BenchmarkFly
{
    public static Activity Create(CameraController camController, EnvFlyThrough flyThrough, float time, Action? onFinished) =>
        CutSceneUtils.Step("BenchmarkFly", _ =>
        {
            camController.ZoomWithNormalizedCurve(flyThrough.ZoomCurve, isRelative: false, useLimits: true, time);
            camController.Move(flyThrough.FlySpline, time, useLimits: false, onFinished);
        });
}
