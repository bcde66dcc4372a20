/*
 * Moves and zooms the main camera and makes the scenery respond. Shift, the zooms and the glide in
 * Update go through SetPosition, which slides the layers by the distance the camera really covered
 * sideways. Both SetZoom methods and the centred ZoomBy lead to ZoomBy(delta, useLimits), which
 * also resizes the layers' own cameras. Position and zoom are read back from the main camera, so
 * there is no second copy to keep in step. Limits must be set before a zoom, even one that ignores
 * them, because the zoom is still compared with their ends.
 */
using Engine.Drawing;
using Lib.Ui.Evt;

namespace App.Vis;

/// <summary>A main camera with its parallax cameras, and the scenery layers that slide and zoom along with it.</summary>
public sealed class BattleCam : ICamera
{
    public const string UiCameraTag = "UiCamera";

    private const float EdgeTolerance = 0.1f, ZoomTolerance = 0.0001f;

    private readonly List<Camera> cameras;

    public BattleCam(Camera main, IEnumerable<Camera> parallaxCameras)
    {
        cameras = [main, .. parallaxCameras];
        InitialPos = Position;
        Layers = Stage.Current.FindAll<ParallaxLayer>();
        foreach (var layer in Layers.Where(layer => layer.Camera is not null))
            layer.MicroParalaxObjects = layer.GetAllInChildren<EnvObject>();
    }

    /// <summary>The main camera first, the farthest last.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    public IReadOnlyList<ParallaxLayer> Layers { get; }

    /// <summary>The owner sets these before it moves the camera.</summary>
    public CameraLimits Limits { get; set; } = null!;

    public bool ParallaxShiftEnabled { get; set; } = true;

    /// <summary>The point of the scenery whose height on the screen a zoom keeps.</summary>
    public Transform? CameraZoomLineInWorldTransform { get; set; }

    public Vector3 InitialPos { get; set; }

    public Speed CurrSpeed { get; set; }

    public Camera Main => cameras[0];

    public Vector3 Position => Main.Transform.Position;

    public float Zoom => Main.Size;

    public float OrthographicSize
    {
        get => Main.Size;
        // Gives all the cameras one size, with no limits, events or layer factors, unlike ZoomBy.
        set => cameras.ForEach(camera => camera.Size = value);
    }

    public float Aspect => Camera.Aspect;

    public float Rotation => Main.Transform.LocalRotation;

    /// <summary>
    /// The camera's size is half the height of the view: at zoom 5 and aspect 1.6 this is 16 by 10.
    /// </summary>
    public Vector2 Size => 2 * Zoom * new Vector2(Aspect, 1);

    public Vector3 MinCoords => (Position.XY() - Size / 2).WithZ();

    public Vector3 MaxCoords => (Position.XY() + Size / 2).WithZ();

    /// <summary>Takes over all the scene's cameras but the interface's. The farthest one clears the screen.</summary>
    public static BattleCam OfScene()
    {
        var main = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        var rig = new BattleCam(main, Camera.All.Where(camera => camera.Owner.Tag is not (Camera.MainTag or UiCameraTag)));
        main.ClearMode = ClearMode.Keep;
        // Must come second: without parallax cameras the last one is the main camera, which then
        // has to clear after all.
        rig.cameras[^1].ClearMode = ClearMode.Color;
        return rig;
    }

    public bool IsCameraLeft() => Math.Abs(Position.X - Limits.XMin) < EdgeTolerance;

    public bool IsCameraRight() => Math.Abs(Position.X - Limits.XMax) < EdgeTolerance;

    public Vector3 ScreenToWorldDir(Vector2 screenVector) => (Main.ScreenToWorld(screenVector) - Main.ScreenToWorld(default)).WithZ();

    public Vector3 ViewPortToWorldPoint(Vector3 viewportPoint) => Main.ViewportToWorld(viewportPoint.XY()).WithZ();

    public Vector3 ViewportCoord(Vector3 worldPoint) => Main.WorldToViewport(worldPoint.XY()).WithZ();

    public void SetPosition(Vector3 position, bool useLimits)
    {
        var from = Position.X;
        Main.Transform.Position = useLimits ? Limits.ClampCameraPosition(position) : position;
        // Uses the distance after clamping: from 9, a request for 12 that is held at 10 slides the
        // layers for 1, not 3.
        ApplyCameraMoveOnParallaxLayers(Position.X - from);
    }

    public void Shift(Vector3 direction, bool useLimits) => SetPosition(Position + direction, useLimits);

    public void SetRotation(float rotZ) => Main.Transform.LocalRotation = rotZ;

    public void SetZoom(float zoom, bool useLimits) => ZoomBy(zoom - Zoom, useLimits);

    public void SetZoom(float zoom, Vector3 center, bool useLimits) => ZoomBy(zoom - Zoom, center, useLimits);

    public void ZoomBy(float delta, Vector3 center, bool useLimits)
    {
        var (offCenter, before) = ((center - Position).XY(), Zoom);
        ZoomBy(delta, useLimits);
        // Zoom is read again because limits may have cut the change. Going from 10 to 5 about a
        // point 4 to the right moves the camera by 2, and the point keeps its place on the screen,
        // as 4/10 = 2/5.
        Shift((offCenter * (1 - Zoom / before)).WithZ(), useLimits: false);
    }

    public void ZoomBy(float delta, bool useLimits)
    {
        var applied = useLimits ? Limits.ClampCameraZoom(Zoom + delta) : Zoom + delta;
        var change = applied - Zoom;
        if (applied == Limits.ZoomMax && Math.Abs(change) > ZoomTolerance)
            new Event(Types.ZoomLimit, "max").Send();
        else if (applied == Limits.ZoomMin)
            new Event(Types.ZoomLimit, "min").Send();

        // Must be measured before the size changes. With the line at 0, the camera at 3 and a zoom
        // from 5 to 4, the line sits at 0.2 of the screen's height; afterwards that height shows
        // 0.6, so the camera drops by 0.6. Without a line the camera keeps its own height.
        var line = CameraZoomLineInWorldTransform?.Position ?? Position;
        var lineOnScreen = ViewportCoord(line);
        Main.Size = applied;
        // Applies the limits again at the new size; without them it moves nothing.
        SetPosition(Position, useLimits);
        Main.Transform.Position += new Vector3(0, line.Y - ViewPortToWorldPoint(lineOnScreen).Y, 0);

        AlignFrontLayer();
        foreach (var layer in Layers)
        {
            if (layer.Camera is { } camera && camera != Main)
                camera.Size += change * layer.ZoomFactor;
        }
    }

    public void Update()
    {
        foreach (var layer in Layers)
        {
            if (layer.Align == ParallaxLayer.Alignment.None)
                continue;

            var edge = layer.Align == ParallaxLayer.Alignment.Top ? Vector3.UnitY : Vector3.Zero;
            layer.Position = layer.Position with { Y = ViewPortToWorldPoint(edge).Y };
        }

        if (CurrSpeed.Magnitude <= 0)
            return;

        Shift(CurrSpeed.Dir * CurrSpeed.Magnitude, useLimits: true);
        // With Dir of length 1, a magnitude of 0.5 and frames of 0.02, the glide lasts 25 frames
        // and covers 0.5 + 0.48 + ... + 0.02 = 6.5 units, unless the limits stop it.
        CurrSpeed = CurrSpeed with { Magnitude = Math.Max(0, CurrSpeed.Magnitude - Time.Delta) };
    }

    /// <summary>Lowers the foreground by up to one unit as the view closes in, so that it does not hide the field.</summary>
    private void AlignFrontLayer()
    {
        var range = Limits.ZoomMin - Limits.ZoomMax;
        // With ZoomMin 10 and ZoomMax 5, zoom 10 gives 0, 7.5 gives -0.5 and 5 gives -1. Equal
        // limits would divide by zero, so the layer is then left alone.
        if (range != 0 && Layers.FirstOrDefault(static layer => layer.Order == ParallaxLayer.OrderType.Fg0) is { } front)
            front.Transform.LocalPosition = front.Transform.LocalPosition with { Y = (Zoom - Limits.ZoomMax) / range - 1 };
    }

    private void ApplyCameraMoveOnParallaxLayers(float distance)
    {
        if (!ParallaxShiftEnabled || distance == 0)
            return;

        foreach (var layer in Layers)
        {
            // At speed 1 a layer stays put in the world and at 0 it keeps up with the camera; at
            // 0.25 a move of 4 takes it along by 3.
            layer.Position += new Vector3((1 - layer.Speed) * distance, 0, 0);
            foreach (var envObject in layer.MicroParalaxObjects)
                envObject.Shift(distance);
        }
    }

    /// <summary>A glide, in world units a frame.</summary>
    public readonly record struct Speed(float Magnitude, Vector3 Dir);
}
