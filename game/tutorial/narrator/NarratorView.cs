using App.Ui;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Tutorials;

/// <summary>
/// The narrator beside a speech bubble. It keeps to its corner, but moves along the edge or away from it as far as it takes to leave
/// clear what the player keeps an eye on and what the lesson points at, and then a little further where that leaves more of the words
/// of the window below it readable.
/// </summary>
public sealed class NarratorView : Window
{
    /// <summary>The room left between the narrator and what it keeps clear of; more than the figure bobs.</summary>
    private const float Gap = 10;

    /// <summary>How far along the edge the narrator may move and still sit in its corner.</summary>
    private const float Wander = 200;

    /// <summary>How far it may step on from there, also towards the edge, to leave the texts of the window below it readable.</summary>
    private const float Nudge = 40;

    /// <summary>
    /// The narrator often opens, or is given new words, while the player is clicking; a click has to be meant for what it says, so its
    /// button counts only a press that begins this long after it has opened or its words have changed.
    /// </summary>
    public NarratorView() => ReadingSeconds = 0.5f;

    public CButton Button = null!;
    public SceneObject MainPanel = null!, GoOnHint = null!, Bubble = null!, Figure = null!;
    public Label Text = null!;

    private NarratorController.NaratorType corner;

    /// <summary>How far the narrator has moved from its corner to keep clear of what the player watches, and then for the texts.</summary>
    private Vector2 perched, aside;

    /// <summary>How far the hint to go on hangs below the bubble when it is not bobbing.</summary>
    private float hang;

    /// <summary>The interface's <see cref="Revision"/> that the place was worked out for; it stands still while nothing moves.</summary>
    private long placedFor = -1;

    /// <summary>Until when, in game seconds, it keeps working out its place in every frame, through a whole bob of its figure.</summary>
    private float watchedUntil;

    /// <summary>How often the narrator has worked out its place, which it does only when the interface has changed.</summary>
    public int Placings { get; private set; }

    /// <summary>In the order of <see cref="NarratorController.NaratorEmotion"/>.</summary>
    public List<SceneObject> Emotions { get; } = [];

    /// <summary>Where the bubbles, figures and perches of the open narrators are, in screen pixels.</summary>
    public static IEnumerable<Rect> Shown(Stage stage) => stage.FindAll<NarratorView>().SelectMany(narrator => narrator.Parts());

    public void Init(NarratorController.NaratorType type, NarratorController.NaratorEmotion emotion, string text)
    {
        if (Text.Text != text)
            ReadAnew();
        Text.Text = text;
        corner = type;

        // Mirroring moves the narrator to the right; what has to be read is turned back.
        if (type == NarratorController.NaratorType.UP_RIGHT)
            Array.ForEach([MainPanel, Text.Owner, GoOnHint], part => part.Scaled(-1, 1));
        SetNarratorEmotion(emotion);
        Perch();
    }

    protected override void OnLateUpdate()
    {
        if (Revision.Count != placedFor || Time.Now < watchedUntil)
            Perch();
    }

    private IEnumerable<Rect> Parts() => MainPanel.GetAllInChildren<Image>()
        .Where(picture => picture.Owner.ActiveInTree)
        .Select(picture => picture.Owner.Rect().ScreenRect);

    /// <summary>
    /// As the figure bobs it may reach into what it keeps clear of, so after a change of the screen or a move of its own the place is
    /// worked out in every frame until the figure has bobbed once without a move. Its own move is no change of the screen.
    /// </summary>
    private void Perch()
    {
        Placings++;
        var (changed, from) = (Revision.Count != placedFor, perched + aside);
        Move();
        if (changed || perched + aside != from)
            watchedUntil = Time.Now + Motion.BobSeconds;
        placedFor = Revision.Count;
    }

    /// <summary>
    /// Stays where it is while that leaves everything in sight, else takes the shortest move along the edge or away from it that does;
    /// when none does, the one that covers least. Staying keeps the narrator from hopping as its figure bobs.
    /// </summary>
    private void Move()
    {
        var moved = perched + aside;
        var home = Parts().Select(part => Shifted(part, -moved)).ToList();
        if (home.Count == 0)
            return;

        var speech = Speech(-moved);
        var kept = InSight.Areas(Stage.Current)
            .Concat(Stage.Current.FindAll<TutorialPointer>().Where(hand => hand.Target.IsAlive()).Select(hand => Area(hand.Target!)))
            .Where(area => area.Width > 0)
            .ToList();
        var perch = Moves(home, kept, perched)
            .Where(move => Math.Sign(move.X) != -Inwards && Math.Sign(move.Y) != -Outwards && Math.Abs(move.X) <= Wander)
            .Where(move => OnScreen(Shifted(speech, move)))
            .OrderBy(move => Covered(home, kept, move))
            .ThenBy(move => move != perched)
            .ThenBy(move => move.Length())
            .FirstOrDefault();

        // The bobbing parts would make the texts that they cover change from frame to frame; their resting places do not.
        List<Rect> still =
        [
            Shifted(speech, perch),
            .. Figure.Children.Where(part => part.ActiveInTree && part.Get<Image>() is not null).Append(Figure)
                .Select(part => Shifted(part.Rect().ScreenRect, perch - moved)),
        ];
        var watched = Covered(home, kept, perch);
        var step = StepAside(still, perch == perched ? aside : Vector2.Zero, move => Covered(home, kept, perch + move) <= watched);
        if (perch + step == moved)
            return;

        MainPanel.Rect().AnchoredPosition += perch + step - moved;
        (perched, aside) = (perch, step);
    }

    /// <summary>
    /// The step, along the edge or across it, towards the edge too, that leaves the most of the texts of the window below readable and
    /// covers no more of what the player watches; it keeps the last step where that does as well.
    /// </summary>
    private Vector2 StepAside(List<Rect> still, Vector2 last, Func<Vector2, bool> watchedClear)
    {
        var reach = still.Aggregate((all, part) => all.Union(part));
        reach = Rect.FromCorners(reach.Min - new Vector2(Nudge + Gap), reach.Max + new Vector2(Nudge + Gap));
        var texts = WindowTexts().FindAll(reach.Overlaps);
        if (texts.Count == 0)
            return Vector2.Zero;

        var speech = still[0];
        var room = Outwards > 0 ? Math.Max(0, speech.Y) : Math.Max(0, Screen.Height - speech.YMax);
        return Moves(still, texts, last)
            .Append(new(0, -Outwards * room))
            .Select(move => Vector2.Clamp(move, new(-Nudge), new(Nudge)))
            .Where(move => Math.Sign(move.X) != -Inwards && OnScreen(Shifted(speech, move)) && watchedClear(move))
            .OrderBy(move => Covered(still, texts, move))
            .ThenBy(move => move != last)
            .ThenBy(move => move.Length())
            .First();
    }

    /// <summary>1 where moving along the edge goes right, -1 where it goes left.</summary>
    private int Inwards => corner == NarratorController.NaratorType.UP_LEFT ? 1 : -1;

    /// <summary>1 where moving away from the edge goes up, -1 where it goes down.</summary>
    private int Outwards => corner == NarratorController.NaratorType.DOWN_RIGHT ? 1 : -1;

    /// <summary>Staying, keeping a move, and every move that clears a part of one of the areas by the gap, along or across.</summary>
    private static IEnumerable<Vector2> Moves(List<Rect> parts, List<Rect> areas, Vector2 current)
    {
        yield return Vector2.Zero;
        yield return current;
        foreach (var (part, area) in parts.SelectMany(part => areas.Select(area => (part, area))))
        {
            yield return new(area.XMax + Gap - part.X, 0);
            yield return new(area.X - Gap - part.XMax, 0);
            yield return new(0, area.YMax + Gap - part.Y);
            yield return new(0, area.Y - Gap - part.YMax);
        }
    }

    private static float Covered(List<Rect> parts, List<Rect> areas, Vector2 move) =>
        parts.Sum(part => areas.Sum(area => InSight.Overlap(Shifted(part, move), area)));

    /// <summary>The bubble, with the hint to go on where it rests between bobs, moved by so much.</summary>
    private Rect Speech(Vector2 by)
    {
        var bubble = Bubble.Rect().ScreenRect;
        if (!GoOnHint.ActiveInTree)
            return Shifted(bubble, by);

        hang = Math.Max(hang, bubble.Y - GoOnHint.Rect().ScreenRect.Y);
        return Shifted(bubble with { Y = bubble.Y - hang, Height = bubble.Height + hang }, by);
    }

    /// <summary>
    /// The texts of the windows that were opened in front of the background, which the narrator speaks over, unless a window in front
    /// of them blurs them.
    /// </summary>
    private static List<Rect> WindowTexts() => InSight.Texts(label => !InSight.IsBlurred(label.Owner)
        && label.GetInParents<WindowController>() is { WantsBackground: true } and not NarratorController);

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
