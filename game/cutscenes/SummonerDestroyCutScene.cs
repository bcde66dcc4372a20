using App.Battle;
using App.Vis;
using Lib.Act;

namespace App.CutScenes;

/// <summary>Closes in on a fallen summoner, if it stands in its own third of the screen. It starts when it is made.</summary>
public static class SummonerDestroyCutScene
{
    private const float ZoomIn = 0.8f, Seconds = 3.5f, Beyond = 10;

    public static Activity Create(CutSceneContext context, Visual visual)
    {
        var step = new Activity("SummonerDestroyCutScene");
        var (camera, center) = (context.BattleCamera, visual.Center.Position);
        var offset = (visual.Side, camera.ViewportCoord(center).X) switch
        {
            (CombatSide.Player, > 0 and < 0.33f) => -Beyond,
            (CombatSide.Enemy, > 0.66f and < 1) => Beyond,
            _ => 0,
        };
        if (offset == 0)
            step.Finished = true;
        else
            context.CameraController.Zoom(camera.Zoom - ZoomIn, Seconds, useLimits: false, center + offset * Vector3.UnitX, Finish);
        return step;

        void Finish() => step.Finished = true;
    }
}
