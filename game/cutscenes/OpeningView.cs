/*
 * Builds the step that opens a battle: it jumps to a zoom and position within the limits, then
 * eases in from slightly wider.
 */
using App.Vis;
using Lib.Act;

namespace App.CutScenes;

/// <summary>A battle's first camera move: the view starts a little wide and settles.</summary>
internal static class OpeningView
{
    private const float Widening = 0.5f;

    public static Activity Create(string name, CutSceneContext context, float zoom, Func<CameraLimits, float> x, float time) =>
        CutSceneUtils.Step(name, finish =>
        {
            var (controller, camera) = (context.CameraController, context.BattleCamera);
            // Zoomed before the limits are read, because they depend on the zoom. If 4 is
            // accepted, the view widens to 4.5 and settles at 4.
            controller.Zoom(zoom, 0, useLimits: true);
            controller.Move(new Vector3(x(camera.Limits), camera.InitialPos.Y, 0), 0, useLimits: true);
            controller.Zoom(camera.Zoom + Widening, 0, useLimits: false);
            controller.Zoom(camera.Zoom - Widening, time, useLimits: false, onComplete: finish);
        });
}
