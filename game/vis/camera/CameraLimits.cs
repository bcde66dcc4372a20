namespace App.Vis;

/// <summary>How far a camera may pan and zoom between two anchors at the ends of a field.</summary>
public sealed class CameraLimits(ICamera cam, Transform leftTrans, float leftSpace, Transform rightTrans, float rightSpace, float zoomMax)
{
    /// <summary>Room beyond the left anchor.</summary>
    public float LeftSpace { get; set; } = leftSpace;

    /// <summary>Room beyond the right anchor.</summary>
    public float RightSpace { get; set; } = rightSpace;

    /// <summary>The closest zoom, which is the smallest size.</summary>
    public float ZoomMax { get; set; } = zoomMax;

    public bool UseCustomMinZoom { get; set; }

    public float CustomMinZoomValue { get; set; }

    /// <summary>The widest zoom: unless one is given, the size at which the whole field fills the screen.</summary>
    public float ZoomMin => UseCustomMinZoom
        ? CustomMinZoomValue
        : (Math.Abs(rightTrans.Position.X - leftTrans.Position.X) + LeftSpace + RightSpace) / cam.Aspect / 2;

    public float XMin => leftTrans.Position.X + cam.Size.X / 2 - LeftSpace;

    public float XMax => rightTrans.Position.X - cam.Size.X / 2 + RightSpace;

    // The bounds may cross on a short field, which Math.Clamp would refuse; the upper one then wins.
    public Vector3 ClampCameraPosition(Vector3 pos) => pos with { X = Math.Min(Math.Max(XMin, pos.X), XMax) };

    public float ClampCameraZoom(float zoom) => Math.Min(Math.Max(ZoomMax, zoom), ZoomMin);
}
