using Lib.Vis;

namespace App.Vis;

/// <summary>
/// Plays timed camera moves. Calling a move's <see cref="Tween.OnComplete"/> ends it where it is.
/// A move or zoom that takes no time is made at once, has no tween and never reports completion.
/// </summary>
public sealed class CameraController(ICamera camera)
{
    public ICamera Camera => camera;

    public Tween Move(Spline spline, float time, bool useLimits, Action? onComplete = null) =>
        Play("MoveSpline", time, Ease.Linear, t => camera.SetPosition(spline.Point(t), useLimits), onComplete);

    public Tween? Move(Vector3 dst, float time, bool useLimits, Action? onComplete = null)
    {
        var from = camera.Position;
        if (time != 0)
            return Play("Move", time, Ease.OutQuad, t => camera.SetPosition(Vector3.Lerp(from, dst, t), useLimits), onComplete);

        camera.SetPosition(dst, useLimits);
        return null;
    }

    public Tween Rotate(float byAngle, float time, Action? onComplete = null)
    {
        var from = camera.Rotation;
        return Play("Rotate", time, Ease.Linear, t => camera.SetRotation(from + byAngle * t), onComplete);
    }

    /// <summary>Follows a curve that runs from time 0 to 1.</summary>
    public Tween ZoomWithNormalizedCurve(
        AnimCurve curve, bool isRelative, bool useLimits, float time, Vector3? center = null, Action? onComplete = null)
    {
        var offset = isRelative ? camera.Zoom : 0;
        return PlayZoom("ZoomCurveNormalized", time, t => offset + curve.Curve.Evaluate(t), center, useLimits, onComplete);
    }

    /// <summary>Follows a curve over its own length.</summary>
    public Tween Zoom(AnimCurve curve, bool isRelative, bool useLimits, Vector3? center = null, Action? onComplete = null)
    {
        var (offset, length) = (isRelative ? camera.Zoom : 0, curve.Curve.Duration);
        return PlayZoom("ZoomCurve", length, t => offset + curve.Curve.Evaluate(t * length), center, useLimits, onComplete);
    }

    public Tween? Zoom(float dst, float time, bool useLimits, Vector3? center = null, Action? onComplete = null)
    {
        var from = camera.Zoom;
        if (time != 0)
            return PlayZoom("Zoom", time, t => float.Lerp(from, dst, t), center, useLimits, onComplete);

        SetZoom(dst, center, useLimits);
        return null;
    }

    /// <summary>The tween rides on an object of its own, so that it ends with the scene.</summary>
    private static Tween Play(string name, float time, Ease ease, Action<float> apply, Action? onComplete)
    {
        var carrier = SceneObject.Create("BattleCameraScripter_" + name);
        var tween = Tween.Value(carrier, 0, 1, time, apply, ease);
        return tween.Then(() =>
        {
            tween.Cancel();
            carrier.Destroy();
            onComplete?.Invoke();
        });
    }

    private Tween PlayZoom(string name, float time, Func<float, float> zoomAt, Vector3? center, bool useLimits, Action? onComplete) =>
        Play(name, time, Ease.OutQuad, t => SetZoom(zoomAt(t), center, useLimits), onComplete);

    private void SetZoom(float zoom, Vector3? center, bool useLimits)
    {
        if (center is { } point)
            camera.SetZoom(zoom, point, useLimits);
        else
            camera.SetZoom(zoom, useLimits);
    }
}
