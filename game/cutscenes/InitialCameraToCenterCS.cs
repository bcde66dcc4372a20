using Lib.Act;

namespace App.CutScenes;

/// <summary>Opens a battle as wide as the camera goes. With the whole field in view, its right limit is the middle.</summary>
public static class InitialCameraToCenterCS
{
    public static Activity Create(CutSceneContext context, float time) =>
        OpeningView.Create("InitialCameraToCenter", context, zoom: 100, limits => limits.XMax, time);
}
