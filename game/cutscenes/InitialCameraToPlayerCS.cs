using Lib.Act;

namespace App.CutScenes;

/// <summary>Opens a battle close up, at the player's end.</summary>
public static class InitialCameraToPlayerCS
{
    public static Activity Create(CutSceneContext context, float time) =>
        OpeningView.Create("InitialCameraToPlayer", context, zoom: 4, limits => limits.XMin, time);
}
