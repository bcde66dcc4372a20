using App.Vis;
using Lib.Act;

namespace App.Cutscenes;

/// <summary>Opens a battle close to the player's summoner.</summary>
public static class InitialCameraToPlayerCS
{
    public static Activity Create(CutSceneContext context, float time) =>
        OpeningView.Create("InitialCameraToPlayer", context, zoom: 4, limits => limits.XMin, time);
}

/// <summary>Opens a battle on as much of the field as the camera may show.</summary>
public static class InitialCameraToCenterCS
{
    public static Activity Create(CutSceneContext context, float time) =>
        OpeningView.Create("InitialCameraToCenter", context, zoom: 100, limits => limits.XMax, time);
}

/// <summary>Jumps to a view within the limits, then settles on it from a little farther out.</summary>
internal static class OpeningView
{
    private const float Overshoot = 0.5f;

    public static Activity Create(string name, CutSceneContext context, float zoom, Func<CameraLimits, float> x, float time)
    {
        var (step, camera) = (new Activity(name), context.BattleCamera);
        step.RunAction = () =>
        {
            camera.SetZoom(zoom, useLimits: true);
            camera.SetPosition(new Vector3(x(camera.Limits), camera.InitialPos.Y, 0), useLimits: true);
            var settled = camera.Zoom;
            camera.SetZoom(settled + Overshoot, useLimits: false);
            context.CameraController.Zoom(settled, time, useLimits: false, onComplete: () => step.Finished = true);
        };
        return step;
    }
}
