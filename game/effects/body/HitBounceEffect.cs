/*
 * Update saves the poses of the sprites, schedules their return for the end of the frame, and then
 * applies the curves at the time since Run. Each frame therefore starts from the untouched poses,
 * and the shove doesn't pile up from one frame to the next.
 */
using App.Shell;
using App.Vis;

namespace App.Effects;

/// <summary>Squashes and shoves its owner's sprites. The change is only drawn: it is taken back at the end of each frame.</summary>
public sealed class HitBounceEffect : ComplexEffect
{
    public Curve CurveX = new(), CurveY = new(), PosCurveX = new(), PosCurveY = new();
    public bool UseScaleCurve, UsePosCurve;

    private float startTime, endAtTime;
    private int bouncedFrame = -1;
    private Visual? visual;

    public override void Run()
    {
        (visual, startTime) = (Subject?.Get<Visual>(), Time.Now);
        // The longest curve decides, even if its switch is off: durations of 0.2, 0.3, 0 and 0.5
        // give half a second.
        endAtTime = startTime + new[] { CurveX, CurveY, PosCurveX, PosCurveY }.Max(curve => curve.Duration);
    }

    public override bool IsRunning() => endAtTime > Time.Now;

    protected override void Update()
    {
        // The engine and the manager both step this effect; a second pass in one frame would save
        // poses already bounced and add the shove twice.
        if (visual is null || bouncedFrame == Time.Frame)
            return;
        bouncedFrame = Time.Frame;
        // ToList copies the poses now; a lazy query would read them only after the bounce.
        var poses = visual.CommonReset.Sprites.Select(sprite => new Pose(sprite.Transform)).ToList();
        Root.Instance.FrameUpdater.Schedule(() => poses.ForEach(pose => pose.Restore()), repeat: false, endFrame: true);

        var t = Time.Now - startTime;
        foreach (var sprite in visual.CommonReset.Sprites)
        {
            // The curves replace the scale outright, whereas the position below is added to.
            if (UseScaleCurve)
                sprite.Transform.LocalScale = new Vector2(CurveX.Evaluate(t), CurveY.Evaluate(t));
            if (UsePosCurve)
                sprite.Transform.LocalPosition += new Vector3(PosCurveX.Evaluate(t), PosCurveY.Evaluate(t), 0);
        }
    }

    private readonly struct Pose(Transform sprite)
    {
        private readonly Vector3 position = sprite.LocalPosition;
        private readonly Vector2 scale = sprite.LocalScale;

        public void Restore() => (sprite.LocalPosition, sprite.LocalScale) = (position, scale);
    }
}
