/*
 * Tests the battle camera, its parallax layers, its scripted moves and its touch and wheel input.
 * The constructor spawns a three-layer rig, takes the camera from the scene, gives it limits and
 * connects it to a handler and a touch manager. Camera tests call the camera or its controller
 * directly, while input tests send touches or wheel turns frame by frame and read the resulting
 * position or zoom.
 */
using App.Vis;
using Engine.Drawing;
using Engine.Input;
using Lib.Act;
using Lib.Ui.Evt;
using Tests.EngineLayer;
using static App.Vis.ParallaxLayer;

namespace Tests.Vis;

/// <summary>A field from -15 to 15 with a unit of room at each end, seen at a zoom of 5.</summary>
public sealed class CameraTests : StageTest
{
    /// <summary>
    /// Widest follows from the field: 32 units with the room at both ends, so 16 to each side,
    /// which a 16:9 view fills at a half height of 9.
    /// </summary>
    private const float Closest = 4, Widest = 9;

    private readonly ParallaxLayer far, ground, front;
    private readonly BattleCam camera;
    private readonly Transform line = new SceneObject("Line").At(0, -2).Transform;
    /// <summary>
    /// Shared with the handler, so an activity run here counts as a cut scene and blocks zooming.
    /// </summary>
    private readonly ActivityManager cutScenes = new();
    private readonly BattleEnvHandler handler;
    private readonly TouchManager touches;

    public CameraTests()
    {
        var rig = new CameraRig(5, Color.Black);
        new SceneObject("Field", rig.Root,
            rig.Layer(OrderType.Bg3, 0.25f).Link(out far),
            rig.Layer(OrderType.Bg0, 1).Link(out ground),
            rig.Layer(OrderType.Fg0, 1.5f).Link(out front)).Spawn();
        // The camera is looked up in the scene, so the field has to be spawned first.
        camera = BattleCam.OfScene();
        camera.CameraZoomLineInWorldTransform = line;
        camera.Limits = new CameraLimits(camera, Anchor(-15), 1, Anchor(15), 1, Closest);
        handler = new BattleEnvHandler(camera, canSwipe: true, canZoom: true, cutScenes);
        touches = handler.CreateTouchManager();
    }

    [Fact]
    public void Layers_lag_by_their_speed_and_the_view_stops_at_the_ends()
    {
        // A layer moves by the camera's 4 units times 1 minus its speed: 4 * 0.75 = 3, 4 * 0 = 0
        // and 4 * -0.5 = -2.
        camera.SetPosition(new Vector3(4, 0, 0), useLimits: true);
        Assert.Equal((3, 0, -2), (far.Position.X, ground.Position.X, front.Position.X));
        Assert.Equal(ClearMode.Color, far.Camera!.ClearMode);

        camera.Shift(new Vector3(100, 0, 0), useLimits: true);
        Assert.Equal(16, camera.MaxCoords.X, 3);
        Assert.True(camera.IsCameraRight());
    }

    [Fact]
    public void A_zoom_holds_the_line_still_reports_its_limits_and_takes_the_layers_along()
    {
        List<string?> limits = [];
        Event.Dispatcher = new EventDispatcher(() => false);
        Event.Dispatcher.Register(Types.ZoomLimit, limits.Add);
        // Read before the zoom, as the reference for where the line must stay on the screen.
        var height = camera.ViewportCoord(line.Position).Y;

        camera.SetZoom(100, useLimits: true);
        // The far layer takes a quarter of the change, 5 + 0.25 * 4 = 6. The front one stops at
        // the ground's 9, not at 5 + 1.5 * 4 = 11.
        Assert.Equal([Widest, 6, Widest], new[] { camera.Zoom, far.Camera!.Size, front.Camera!.Size }, Near);
        Assert.Equal(height, camera.ViewportCoord(line.Position).Y, 3);

        camera.ZoomBy(1, useLimits: true);
        camera.SetZoom(1, useLimits: true);
        camera.ZoomBy(-1, useLimits: true);
        // The dispatcher is static, so it is taken away again before the list is checked.
        Event.Dispatcher = null;
        Assert.Equal(["min", "min", "max"], limits);
        Assert.Equal(-1, front.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_scripted_move_can_be_cut_short_and_leaves_nothing_behind()
    {
        var (controller, completed) = (new CameraController(camera), 0);
        // With a duration of 0 the zoom is applied at once and there is no running activity to
        // return.
        Assert.Null(controller.Zoom(6, 0, useLimits: false, onComplete: () => completed++));
        var move = controller.Move(new Vector3(5, 0, 0), 1, useLimits: false, () => completed++)!;
        Step(10);

        // Calling the completion by hand ends the move partway to 5. The 30 frames after it would
        // show any movement left over.
        move.OnComplete!();
        var stoppedAt = camera.Position.X;
        Step(30);

        Assert.InRange(stoppedAt, 1, 4);
        Assert.Equal((stoppedAt, 6, 1), (camera.Position.X, camera.Zoom, completed));
        Assert.Null(Stage.Find("BattleCameraScripter_Move"));
    }

    [Fact]
    public void The_field_follows_the_first_finger_glides_on_and_stops_at_a_tap()
    {
        Feed(At(0, 600, TouchPhase.Began));
        // At zoom 5 the view is 10 units high on 720 pixels, so 72 pixels are one unit. The field
        // follows the finger to the right, which moves the camera to -1.
        Feed(At(0, 672, TouchPhase.Moved));
        // A second finger landing during the drag must neither take it over nor move the camera.
        Feed(At(0, 672, TouchPhase.Stationary), At(1, 100, TouchPhase.Began));
        Assert.Equal(-1, camera.Position.X, 3);

        Feed(At(0, 672, TouchPhase.Ended));
        Assert.True(camera.Position.X < -1.1f);

        Feed(At(0, 600, TouchPhase.Began));
        Feed(At(0, 600, TouchPhase.Ended));
        var rest = camera.Position.X;
        Feed();
        Assert.Equal(rest, camera.Position.X);
    }

    [Fact]
    public void Switching_off_in_mid_drag_leaves_no_stale_finger()
    {
        Feed(At(0, 600, TouchPhase.Began));
        touches.Enabled = false;
        Feed(At(0, 600, TouchPhase.Ended));
        touches.Enabled = true;
        // The finger was lifted while touches were off, so this move has no start of its own and
        // is ignored.
        Feed(At(0, 900, TouchPhase.Moved));
        Assert.Equal(0, camera.Position.X);

        Feed(At(1, 600, TouchPhase.Began));
        Feed(At(1, 528, TouchPhase.Moved));
        Assert.Equal(1, camera.Position.X, 3);
    }

    [Fact]
    public void A_drag_cut_off_by_switching_off_ends_where_it_is()
    {
        Feed(At(0, 600, TouchPhase.Began));
        Feed(At(0, 672, TouchPhase.Moved));
        touches.Enabled = false;
        // These 28 pixels fall in the time when touches are off and must add neither distance nor
        // a glide.
        Feed(At(0, 700, TouchPhase.Moved));
        Feed(At(0, 700, TouchPhase.Ended));
        Feed();

        Assert.Equal(-1, camera.Position.X, 3);
    }

    [Fact]
    public void Pinches_and_the_wheel_zoom_except_during_a_cut_scene()
    {
        handler.CanSwipe = false;
        Feed(At(0, 400, TouchPhase.Began), At(1, 800, TouchPhase.Began));
        // The gap shrinks from 400 to 300 pixels and the zoom grows by 1. Scaling by the ratio
        // would have given 6.67.
        Feed(At(0, 400, TouchPhase.Stationary), At(1, 700, TouchPhase.Moved));
        Assert.Equal(6, camera.Zoom, 3);

        TurnWheel();
        // One notch takes a tenth off the zoom of 6.
        Assert.Equal(5.4f, camera.Zoom, 3);

        new Activity("Intro").Run(cutScenes);
        TurnWheel();
        Assert.Equal(5.4f, camera.Zoom, 3);
    }

    private static bool Near(float a, float b) => Math.Abs(a - b) < 0.001f;

    private static Transform Anchor(float x) => SceneObject.Create("Anchor").At(x, 0).Transform;

    private static Touch At(int finger, float x, TouchPhase phase) => new(finger, new Vector2(x, 300), default, phase);

    private void Feed(params Touch[] frame)
    {
        Step();
        touches.Update(frame);
        handler.Update();
    }

    private void TurnWheel()
    {
        // Posted as real input, so the touch manager is updated without touches, over enough
        // frames for the zoom to settle.
        InputSystem.Current.Post(new InputEvent.Wheel(1));
        for (var frame = 0; frame < 20; frame++)
        {
            Step();
            touches.Update();
        }
    }
}
