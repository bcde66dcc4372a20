using Engine.Input;
using Lib.Act;

namespace App.Vis;

/// <summary>Lets one finger drag a wide scene sideways and fling it, and a pinch zoom it.</summary>
/// <param name="cutSceneActivity">While it runs anything, pinches are ignored.</param>
public sealed class BattleEnvHandler(ICamera camera, bool canSwipe, bool canZoom, ActivityManager? cutSceneActivity = null)
{
    public const float ZoomPerPixel = 0.01f;

    private const float GestureGain = 2.5f;
    private const float GlideDamping = 0.8f, FastestGlide = 2, SlowestGlide = 0.0001f, FlingDivisor = 20;
    private const int FlingSamples = 5;

    /// <summary>The tracked finger's last few positions, with the game time of each.</summary>
    private readonly List<(Vector2 Position, float Time)> moveBuffer = [];
    private int? fingerId;

    /// <summary>World units a frame, signed.</summary>
    private float glide;

    public bool CanSwipe { get; set; } = canSwipe;

    public bool CanZoom { get; set; } = canZoom;

    private bool InCutScene => cutSceneActivity is { Activities.Count: > 0 };

    /// <summary>A touch manager that feeds this handler.</summary>
    public TouchManager CreateTouchManager() =>
        new()
        {
            TouchDownAction = OnTouchDown,
            TouchUpAction = OnTouchUp,
            TouchCancelAction = OnTouchCancel,
            TouchMoveAction = OnTouchMove,
            ZoomGestureAction = OnZoom,
        };

    public void OnTouchDown(Vector2 position, int id)
    {
        if (fingerId is not null)
            return;

        fingerId = id;
        Sample(position);
    }

    public void OnTouchMove(Vector2 position, Vector2 movement, int id)
    {
        if (id != fingerId || !CanSwipe || Pointer.IsOverInterface)
            return;

        Sample(position);
        camera.Shift(-camera.ScreenToWorldDir(movement with { Y = 0 }), useLimits: true);
    }

    public void OnTouchUp(Vector2 position, int id)
    {
        if (id != fingerId)
            return;

        glide = 0;
        if (moveBuffer is [.., var previous, var last])
        {
            var oldest = moveBuffer[0];
            var pace = Math.Abs(camera.ScreenToWorldDir(oldest.Position - position).X) / Math.Max(Time.Now - oldest.Time, Time.Delta);
            glide = Math.Sign(previous.Position.X - last.Position.X) * Math.Min(pace / FlingDivisor, FastestGlide);
        }

        fingerId = null;
        moveBuffer.Clear();
    }

    /// <summary>The drag ends where it is, without a glide.</summary>
    public void OnTouchCancel(Vector2 position, int id)
    {
        if (id != fingerId)
            return;

        (glide, fingerId) = (0, null);
        moveBuffer.Clear();
    }

    /// <summary>A faster drag with no glide, for a touch manager's move gesture.</summary>
    public void OnMoveGesture(Vector2 movement)
    {
        if (CanSwipe && !InCutScene)
            camera.Shift(-GestureGain * camera.ScreenToWorldDir(movement with { Y = 0 }), useLimits: true);
    }

    public void OnZoom(float delta, Vector2 center)
    {
        if (CanZoom && !InCutScene && !Pointer.IsOverInterface)
            camera.ZoomBy(delta * ZoomPerPixel, useLimits: true);
    }

    public void Update()
    {
        // A glide that never quite ended would keep pulling scripted moves back inside the limits.
        if (Math.Abs(glide) < SlowestGlide)
            return;

        camera.Shift(new Vector3(glide, 0, 0), useLimits: true);
        glide *= GlideDamping;
    }

    private void Sample(Vector2 position)
    {
        if (moveBuffer.Count == FlingSamples)
            moveBuffer.RemoveAt(0);
        moveBuffer.Add((position, Time.Now));
    }
}
