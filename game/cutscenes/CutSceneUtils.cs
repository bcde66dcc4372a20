using App.Screens.Battle;
using App.Shell;
using App.Vis;
using Engine.Input;
using Lib.Act;
using Lib.Vis;

namespace App.CutScenes;

/// <summary>The steps from which cut-scenes are made. None does anything until it is run.</summary>
public static class CutSceneUtils
{
    public static Activity DisplayUi(bool display) => Instant("DisplayUi", () =>
        Root.Instance.UiManager.Controllers.OfType<GameSceneController>().FirstOrDefault()?.Owner.Active = display);

    public static Activity EnableInput(CutSceneContext context, bool enable) =>
        Instant($"EnableInput {enable}", () => context.TouchManager.Enabled = enable);

    /// <summary>Lasts until the window has closed.</summary>
    public static Activity ShowWindow(string name)
    {
        var windows = Root.Instance.UiManager.WindowManager;
        var step = Step($"ShowWindow {name}", finish =>
        {
            if (windows.OpenWindow(name) is { } window)
                window.View.CloseFinished += _ => finish();
            else
                finish();
        });
        step.SkipAction = () => windows.CloseWindow(name);
        return step;
    }

    public static Activity Wait(float time) => Step($"Wait {time}", finish => Root.Instance.FrameUpdater.Schedule(finish, time));

    public static Activity DimEnv(float fromAlpha, float toAlpha, float time, bool destroyAfter)
    {
        var step = Step($"DimEnv {fromAlpha}->{toAlpha}", finish =>
        {
            var dim = Stage.Current.Find<DimBg>() ?? Resources.Require<Template>(DimBg.TemplatePath).Instantiate().Require<DimBg>();
            dim.FinishedAction = destroyAfter ? finish + dim.Owner.Destroy : finish;
            dim.FadeToAlpha(fromAlpha, toAlpha, time);
        });
        step.SkipAction = () =>
        {
            step.Finished = true;
            Stage.Current.Find<DimBg>()?.Owner.Destroy();
        };
        return step;
    }

    public static Activity MoveCameraTo(CameraController controller, Vector3 dst, float time) =>
        Motion($"MoveCameraTo {dst}", finish => controller.Move(dst, time, useLimits: false, finish));

    public static Activity MoveCameraBy(CameraController controller, Vector3 by, float time) =>
        Motion($"MoveCameraBy {by}", finish => controller.Move(controller.Camera.Position + by, time, useLimits: false, finish));

    public static Activity SetCameraZoom(CameraController controller, float zoom, float time) =>
        Motion($"SetCameraZoom {zoom}", finish => controller.Zoom(zoom, time, useLimits: false, onComplete: finish));

    public static Activity ZoomCameraBy(CameraController controller, float zoomBy, float time) =>
        Motion($"ZoomCameraBy {zoomBy}", finish => controller.Zoom(controller.Camera.Zoom + zoomBy, time, useLimits: false, null, finish));

    /// <summary>The curve is added to the zoom that the step finds.</summary>
    public static Activity ZoomCamera(CameraController controller, AnimCurve curve) =>
        Motion("ZoomCamera curve", finish => controller.Zoom(curve, isRelative: true, useLimits: false, onComplete: finish));

    public static Activity SetCameraRotation(CameraController controller, float rotation, float time) =>
        Motion($"SetCameraRotation {rotation}", finish => controller.Rotate(rotation - controller.Camera.Rotation, time, finish));

    public static Activity RotateCameraBy(CameraController controller, float angle, float time) =>
        Motion($"RotateCamera {angle}", finish => controller.Rotate(angle, time, finish));

    /// <summary>Waits for a touch, then skips everything that runs beside it.</summary>
    public static Activity Skip()
    {
        var step = new Activity("Skip");
        step.UpdateAction = () =>
        {
            // Once finished by someone else it lingers until its next update, when there is nothing left to skip.
            if (step.Finished || Pointer.Touch is null)
                return;
            foreach (var running in step.ActivityManager!.Activities.ToArray())
                running.Skip();
            step.Finished = true;
        };
        return step;
    }

    /// <summary>A step whose work is handed the call that finishes it.</summary>
    internal static Activity Step(string name, Action<Action> run)
    {
        var step = new Activity(name);
        step.RunAction = () => run(() => step.Finished = true);
        return step;
    }

    private static Activity Instant(string name, Action run) => Step(name, finish =>
    {
        run();
        finish();
    });

    /// <summary>A camera motion. One that takes no time has no tween and is over at once; a skipped one stops where it is.</summary>
    private static Activity Motion(string name, Func<Action, Tween?> start)
    {
        Tween? tween = null;
        var step = Step(name, finish =>
        {
            tween = start(finish);
            if (tween is null)
                finish();
        });
        step.SkipAction = () => tween?.OnComplete?.Invoke();
        return step;
    }
}
