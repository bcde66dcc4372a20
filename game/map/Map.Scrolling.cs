using Engine.Drawing;

namespace App.WorldMap;

// The camera's limits and its glide.
public sealed partial class Map
{
    /// <summary>The view spans the map's width instead of its height.</summary>
    public bool VerticalScroll;

    /// <summary>The share of the glide's speed that is left after each frame.</summary>
    public float CameraSlownDown;

    /// <summary>The smallest view as a share of the largest.</summary>
    public float MaxZoomInCoef;

    private Rect extent;
    private Vector2 lastCamPos;

    public Vector2 CameraDir { get; set; }

    /// <summary>World units a frame.</summary>
    public float CameraSpeed { get; set; }

    private void InitMap()
    {
        extent = Episodes.Select(episode => Rect.Around(episode.Center, episode.Size)).Aggregate((all, next) => all.Union(next));
        (MapCamera.MinBorder, MapCamera.MaxBorder) = (extent.Min, extent.Max);

        MapCamera.MaxHeight = VerticalScroll ? extent.Width / Camera.Aspect : extent.Height;
        MapCamera.MaxWidth = MapCamera.MaxHeight * Camera.Aspect;
        MapCamera.MinHeight = MapCamera.MaxHeight * MaxZoomInCoef;
        MapCamera.MinWidth = MapCamera.MaxWidth * MaxZoomInCoef;
        if (VerticalScroll)
            MapCamera.SetWidth(MapCamera.MaxWidth, clamp: true);
        else
            MapCamera.SetHeight(MapCamera.MaxHeight, clamp: true);

        MapCamera.MoveAction += (_, position) => lastCamPos = position.XY();
        foreach (var layer in Stage.Current.FindAll<MapParallaxLayer>())
            MapCamera.MoveAction += layer.OnCameraShift;
    }

    private void Glide()
    {
        if (CameraSpeed <= 0)
            return;

        MapCamera.Shift(CameraDir * CameraSpeed, clamp: true);
        CameraSpeed *= CameraSlownDown;
    }
}
