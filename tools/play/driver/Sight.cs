using Engine.Drawing;
using Engine.Input;
using Engine.Ui;

namespace Tools.Play;

/// <summary>What a player can see and reach on the current stage.</summary>
public static class Sight
{
    private static readonly float[] Spots = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>The active objects of a name; "A/B" means a B anywhere below an A.</summary>
    public static List<SceneObject> FindAll(string path) => path.Split('/').Aggregate(
        (List<SceneObject>?)null,
        (above, name) =>
            [.. (above?.SelectMany(member => member.Tree()) ?? Stage.Current.AllObjects()).Where(member => member.Name == name)])!;

    /// <summary>The texts on the screen, covered or not.</summary>
    public static IEnumerable<string> Texts() => Stage.Current.AllObjects().Where(IsShown).Select(TextOf).Where(text => text.Length > 0);

    public static string TextOf(SceneObject member) =>
        member.Get<Label>() is { Enabled: true } label ? label.Text : member.Get<WorldText>() is { Enabled: true } text ? text.Text : "";

    public static bool IsShown(SceneObject member)
    {
        if (!member.ActiveInTree || !Screen.Area.Overlaps(AreaOf(member)))
            return false;

        return member.Get<LayoutRect>() is not { } rect
            || (member.GetInParents<Canvas>() is { IsShown: true }
                && Opacity.Above(member) > 0
                && member.Parent?.GetInParents<IClipArea>()?.WorldClip?.Overlaps(rect.WorldRect) != false);
    }

    /// <summary>In screen pixels; empty for an object with no extent.</summary>
    public static Rect AreaOf(SceneObject member)
    {
        if (member.Get<LayoutRect>() is { } rect)
            return rect.ScreenRect;
        if ((member.GetInChildren<Collider>()?.Bounds ?? member.Get<Renderer>()?.Bounds) is not { } bounds)
            return default;

        var camera = ColliderEvents.CameraOf(member);
        return camera is null ? default : Rect.FromCorners(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
    }

    /// <summary>A point at which real hit testing finds the object or something in it.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        var area = AreaOf(target);
        return Spots.SelectMany(y => Spots.Select(x => area.Min + area.Size * new Vector2(x, y)))
            .Where(point => !area.IsEmpty && Screen.Area.Contains(point) && Reaches(HitAt(point), target))
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    /// <summary>The shown objects that take clicks and are not switched off, covered or not.</summary>
    public static IEnumerable<SceneObject> Controls() =>
        from member in Stage.Current.AllObjects()
        where (member.Get<IPointerClickHandler>() ?? member.Get<IPointerDownHandler>() ?? (object?)member.Get<Collider>()) is not null
        where IsUsable(member) && IsShown(member)
        select member;

    /// <summary>The first of these objects that the pointer can reach, and where.</summary>
    public static (SceneObject Target, Vector2 Point)? FirstInReach(IEnumerable<SceneObject> targets)
    {
        foreach (var target in targets)
        {
            if (PointOn(target) is { } point)
                return (target, point);
        }

        return null;
    }

    /// <summary>False for a button that is switched off.</summary>
    public static bool IsUsable(SceneObject target) => target.Get<Button>() is null or { Enabled: true, Interactable: true };

    public static string WhyUnreachable(SceneObject? target) => target switch
    {
        null => "no active object has that name",
        _ when !IsUsable(target) => "its button is switched off",
        _ when !InputSystem.Current.Interface.Enabled => "input is switched off",
        _ => $"at {AreaOf(target)} the pointer finds {HitAt(AreaOf(target).Center)?.Path ?? "nothing"}",
    };

    /// <summary>The texts that show a text id or a token.</summary>
    public static IEnumerable<string> RawTexts() =>
        from member in Stage.Current.AllObjects()
        where IsRaw(TextOf(member)) && IsShown(member)
        select $"{member.Path}: \"{TextOf(member)}\" is raw";

    /// <summary>Labels that show a raw text id or token, or do not fit their rectangle.</summary>
    public static IEnumerable<string> TextDefects() =>
        from label in Stage.Current.FindAll<Label>()
        where label.Enabled && label.Text.Length > 0 && IsShown(label.Owner)
        let room = label.Rect().Size + new Vector2(4, label.FontSize * 0.6f)
        let raw = IsRaw(label.Text)
        where raw || label.Lines.SplitsWord || label.Lines.Size.X > room.X || label.Lines.Size.Y > room.Y
        select $"{label.Owner.Path}: \"{label.Text}\" {(raw ? "is raw" : "does not fit")}";

    /// <summary>
    /// The shown objects that have a text or take clicks, with their rectangles counted from the top left, as in a screenshot.
    /// </summary>
    public static IEnumerable<string> Dump() =>
        from member in Stage.Current.AllObjects()
        let text = TextOf(member).ReplaceLineEndings("\\n")
        let control = member.Get<IPointerClickHandler>() ?? member.Get<IDragHandler>() ?? (object?)member.Get<Collider>()
        where (text.Length > 0 || control is not null) && IsShown(member)
        let area = AreaOf(member)
        let state = control is null ? $"\"{text}\"" : !IsUsable(member) ? "off" : PointOn(member) is null ? "covered" : "clickable"
        let name = string.Join('/', member.Path.Split('/').TakeLast(3))
        select $"{name}  [{area.X:0} {Screen.Height - area.YMax:0} {area.Width:0}x{area.Height:0}]  {state}";

    private static bool IsRaw(string text) => text.Contains("STR_") || text.Contains("{*");

    private static SceneObject? HitAt(Vector2 point) => InputSystem.Current.Interface.HitAt(point) is { } hit
        ? InputSystem.Current.Interface.Enabled ? hit : null
        : ColliderEvents.TopAt(point)?.Owner;

    /// <summary>A part of a button that takes no hits of its own is reached through that button.</summary>
    private static bool Reaches(SceneObject? hit, SceneObject target) =>
        hit is not null && (hit.IsUnder(target) || (target.Get<Button>() is null && target.GetInParents<Button>()?.Owner == hit));
}
