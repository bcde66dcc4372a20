using App.Battle;
using App.Vis;
using Lib.Act;

namespace App.Cutscenes;

/// <summary>Leans in on a falling summoner, if it stands at its own side of the screen.</summary>
public static class SummonerDestroyCutScene
{
    private const float CloseIn = 0.8f, Seconds = 3.5f, BeyondSummoner = 10;

    /// <summary>The zoom starts within this call; the step only lasts as long.</summary>
    public static Activity Create(CutSceneContext context, Visual visual)
    {
        var step = new Activity(nameof(SummonerDestroyCutScene));
        var (camera, center) = (context.BattleCamera, visual.Center.Position);
        if ((visual.Side, camera.ViewportCoord(center).X) is not ((CombatSide.Player, > 0 and < 0.33f) or (CombatSide.Enemy, > 0.66f and < 1)))
        {
            step.Finished = true;
            return step;
        }

        var focus = center - new Vector3(visual.Side.Direction() * BeyondSummoner, 0, 0);
        context.CameraController.Zoom(camera.Zoom - CloseIn, Seconds, useLimits: false, focus, () => step.Finished = true);
        return step;
    }
}
