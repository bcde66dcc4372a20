using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Tutorials;

/// <summary>
/// The narrator beside a speech bubble. It keeps to its corner, but moves along the edge or away from it as far as it takes to leave
/// clear what the player keeps an eye on and what the lesson points at.
/// </summary>
public sealed class NarratorView : Window
{
    /// <summary>The room left between the narrator and what it keeps clear of; more than the figure bobs.</summary>
    private const float Gap = 10;

    /// <summary>How far along the edge the narrator may move and still sit in its corner.</summary>
    private const float Wander = 200;

    public CButton Button = null!;
    public SceneObject MainPanel = null!, GoOnHint = null!, Bubble = null!;
    public Label Text = null!;

    private NarratorController.NaratorType corner;

    /// <summary>How far the narrator has moved from its corner.</summary>
    private Vector2 moved;

    /// <summary>In the order of <see cref="NarratorController.NaratorEmotion"/>.</summary>
    public List<SceneObject> Emotions { get; } = [];

    /// <summary>Where the bubbles, figures and perches of the open narrators are, in screen pixels.</summary>
    public static IEnumerable<Rect> Shown(Stage stage) => stage.FindAll<NarratorView>().SelectMany(narrator => narrator.Parts());

    public void Init(NarratorController.NaratorType type, NarratorController.NaratorEmotion emotion, string text)
    {
        Text.Text = text;
        corner = type;

        // Mirroring moves the narrator to the right; what has to be read is turned back.
        if (type == NarratorController.NaratorType.UP_RIGHT)
            Array.ForEach([MainPanel, Text.Owner, GoOnHint], part => part.Scaled(-1, 1));
        SetNarratorEmotion(emotion);
        Perch();
    }

    protected override void OnLateUpdate() => Perch();

    private IEnumerable<Rect> Parts() => MainPanel.GetAllInChildren<Image>()
        .Where(picture => picture.Owner.ActiveInTree)
        .Select(picture => picture.Owner.Rect().ScreenRect);

    /// <summary>
    /// Stays where it is while that leaves everything in sight, else takes the shortest move along the edge or away from it that does;
    /// when none does, the one that covers least. Staying keeps the narrator from hopping as its figure bobs.
    /// </summary>
    private void Perch()
    {
        var home = Parts().Select(part => Shifted(part, -moved)).ToList();
        var bubble = Shifted(Bubble.Rect().ScreenRect, -moved);
        var kept = InSight.Areas(Stage.Current)
            .Concat(Stage.Current.FindAll<TutorialPointer>().Where(hand => hand.Target.IsAlive()).Select(hand => Area(hand.Target!)))
            .Where(area => area.Width > 0)
            .ToList();
        if (home.Count == 0)
            return;

        var inwards = corner == NarratorController.NaratorType.UP_LEFT ? 1 : -1;
        var outwards = corner == NarratorController.NaratorType.DOWN_RIGHT ? 1 : -1;
        var moves = new List<Vector2> { Vector2.Zero, moved };
        foreach (var (part, area) in home.SelectMany(part => kept.Select(area => (part, area))))
        {
            moves.Add(new(inwards > 0 ? area.XMax + Gap - part.X : area.X - Gap - part.XMax, 0));
            moves.Add(new(0, outwards > 0 ? area.YMax + Gap - part.Y : area.Y - Gap - part.YMax));
        }

        var best = moves
            .Where(move => Math.Sign(move.X) != -inwards && Math.Sign(move.Y) != -outwards && Math.Abs(move.X) <= Wander)
            .Where(move => OnScreen(Shifted(bubble, move)))
            .OrderBy(move => Covered(move))
            .ThenBy(move => move != moved)
            .ThenBy(move => move.Length())
            .FirstOrDefault();
        if (best == moved)
            return;

        MainPanel.Rect().AnchoredPosition += best - moved;
        moved = best;

        float Covered(Vector2 move) => home.Sum(part => kept.Sum(area => Overlap(Shifted(part, move), area)));
    }

    private static float Overlap(Rect one, Rect other) => one.Overlaps(other) ? one.Intersect(other).Width * one.Intersect(other).Height : 0;

    /// <summary>What has to be read stays whole on the screen; the figure and its perch may reach over the edge.</summary>
    private static bool OnScreen(Rect rect) =>
        rect.X >= -0.5f && rect.Y >= -0.5f && rect.XMax <= Screen.Width + 0.5f && rect.YMax <= Screen.Height + 0.5f;

    private static Rect Shifted(Rect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    /// <summary>The whole control that the hand points at, not only the spot that it points from.</summary>
    private static Rect Area(SceneObject target) => (target.GetInParents<Button>()?.Owner ?? target).Get<LayoutRect>()?.ScreenRect ?? default;

    private void SetNarratorEmotion(NarratorController.NaratorEmotion emotion)
    {
        for (var index = 0; index < Emotions.Count; index++)
            Emotions[index].Active = index == (int)emotion;
    }
}
