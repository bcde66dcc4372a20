using Engine.Drawing;
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Lib.Ui;

namespace App.Tutorials;

/// <summary>The hand that shows where to click. It stays on the middle of its target, also while a list scrolls or is laid out.</summary>
public sealed class TutorialPointer : Component
{
    /// <summary>The room in pixels that the hand needs beside and above its fingertip.</summary>
    private const float Reach = 130;

    /// <summary>The side that the lesson asked for: 1 for the hand to the left of its fingertip, -1 for the right.</summary>
    private float side = 1;

    /// <summary>The way that the hand comes, and the interface's revision and the target's middle that it was chosen for.</summary>
    private (float Across, float Upright) way;
    private (long Revision, Vector3 Centre) wayFor = (-1, default);

    /// <summary>Raised when the hand is destroyed, which it is at the latest with its target.</summary>
    public event Action? Gone;

    public SceneObject? Target { get; private set; }

    public void PointAt(SceneObject target)
    {
        Target = target;
        side = Transform.LocalScale.X < 0 ? -1 : 1;
        if (Get<LayoutRect>() is null)
            Owner.OnLayer(target.Layer);
        wayFor = (-1, default);
        OnLateUpdate();
    }

    protected override void OnDestroy() => Gone?.Invoke();

    protected override void OnLateUpdate()
    {
        if (Target is not null && !Target.IsAlive())
            Owner.Destroy();
        if (!Target.IsAlive())
            return;

        var area = Target.Get<LayoutRect>()?.WorldRect ?? Target.GetInChildren<Collider>()?.Bounds;
        var centre = area?.Center.WithZ() ?? Target.Transform.Position;

        // On a wide button it keeps clear of the caption, on the side that the hand comes from.
        var lift = area is { Width: var width, Height: var height } && width > 2 * height ? height / 4 : 0;
        if (Get<LayoutRect>() is not { } rect)
        {
            Transform.Position = centre + new Vector3(0, lift, 0);
            return;
        }

        // The way is chosen again only when the interface has changed; a hand at rest leaves the interface as it is.
        if (wayFor != (Revision.Count, centre))
        {
            Transform.Position = centre;
            way = Approach(rect.ScreenRect.Center, lift);
        }

        Transform.Position = centre + new Vector3(0, way.Upright * lift, 0);
        Owner.Scaled(way.Across, way.Upright);
        wayFor = (Revision.Count, centre);
    }

    /// <summary>
    /// The hand comes from above on the side that the lesson asked for, unless it would leave the screen or cover something that the
    /// player keeps an eye on, the narrator or more of the texts beside its target than another way; then from the other side, or from
    /// below.
    /// </summary>
    private (float Across, float Upright) Approach(Vector2 centre, float lift)
    {
        (float, float)[] ways = [(side, 1), (-side, 1), (side, -1), (-side, -1)];
        // What holds the target cannot be kept clear of the hand that points into it.
        var control = Control(Target!);
        var held = control.Get<LayoutRect>()?.ScreenRect ?? default;
        var kept = InSight.Areas(Stage.Current).Where(area => !area.Overlaps(held))
            .Concat(NarratorView.Shown(Stage.Current)).ToList();
        var texts = TextsBeside(control);
        return ways.Where(way => Inside(Room(way)))
            .OrderBy(way => kept.Any(Room(way).Overlaps))
            .ThenBy(way => texts.Sum(text => InSight.Overlap(Room(way), text)))
            .DefaultIfEmpty(ways[0])
            .First();

        Rect Room((float Across, float Upright) way)
        {
            var tip = centre + new Vector2(0, way.Upright * lift);
            var corner = tip + new Vector2(-way.Across * Reach, way.Upright * Reach);
            return Rect.FromCorners(Vector2.Min(tip, corner), Vector2.Max(tip, corner));
        }

        static bool Inside(Rect room) => room.X >= 0 && room.Y >= 0 && room.XMax <= Screen.Width && room.YMax <= Screen.Height;
    }

    private static SceneObject Control(SceneObject target) => target.GetInParents<Button>()?.Owner ?? target;

    /// <summary>The texts in the same window as the control, or with it outside every window, less the control's own caption.</summary>
    private static List<Rect> TextsBeside(SceneObject control)
    {
        var window = control.GetInParents<Window>();
        return InSight.Texts(label => !label.Owner.IsUnder(control) && label.GetInParents<Window>() == window);
    }
}
