using Engine.Drawing;

namespace App.Vis;

/// <summary>The view of a wide scene. A zoom is half the view's height in world units, so a larger one shows more.</summary>
public interface ICamera
{
    Vector3 Position { get; }

    /// <summary>The visible width and height of the world.</summary>
    Vector2 Size { get; }

    Vector3 MinCoords { get; }

    Vector3 MaxCoords { get; }

    Vector3 InitialPos { get; set; }

    Camera Main { get; }

    CameraLimits Limits { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    float Rotation { get; }

    float OrthographicSize { get; }

    float Aspect { get; }

    float Zoom { get; }

    Vector3 ScreenToWorldDir(Vector2 screenVector);

    Vector3 ViewPortToWorldPoint(Vector3 viewportPoint);

    Vector3 ViewportCoord(Vector3 worldPoint);

    void Shift(Vector3 direction, bool useLimits);

    void SetRotation(float rotZ);

    void SetPosition(Vector3 position, bool useLimits);

    void SetZoom(float zoom, Vector3 center, bool useLimits);

    void SetZoom(float zoom, bool useLimits);

    /// <summary>Zooms so that a point of the world keeps its place on the screen.</summary>
    void ZoomBy(float delta, Vector3 center, bool useLimits);

    /// <summary>Zooms so that the zoom line keeps its height on the screen.</summary>
    void ZoomBy(float delta, bool useLimits);
}
