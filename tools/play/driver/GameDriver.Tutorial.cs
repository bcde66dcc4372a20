using App.Data;
using App.Shell;
using App.Tutorials;
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui.Comp;

namespace Tools.Play;

// A player who does only what the tutorial shows.
public sealed partial class GameDriver
{
    /// <summary>How long, in game seconds, a lesson may show nothing before it counts as waiting for something later.</summary>
    private const float LessonSilence = 4;

    /// <summary>Raised just before each thing that <see cref="Follow"/> does, with the lesson's id.</summary>
    public event Action<string>? Following;

    public Tutorial Tutorial => Root.Instance.UiManager.Tutorial;

    public string Lesson => Stage.Find<Root>()?.UiManager.Tutorial.GetActualTutorialStep() ?? "";

    /// <summary>Whether the narrator or a pointer asks for something at this moment.</summary>
    public bool IsBeingTaught => Asked() is not null;

    /// <summary>Whether it asks for something that no other window stands in the way of.</summary>
    public bool CanObey => IsBeingTaught
        && !Windows.Contains(App.Ui.MessageQueue.WindowName)
        && (Speaker is not null || Pointed is not var (_, control) || Sight.PointOn(control) is not null || InReachOfList(control));

    private NarratorController? Speaker => Stage.FindAll<NarratorController>().Find(narrator => narrator.Get<IgnoreRaycast>() is null);

    private (TutorialPointer Hand, SceneObject Control)? Pointed =>
        Stage.FindAll<TutorialPointer>().Find(pointer => pointer.Target.IsAlive()) is { Target: { } target } hand
            ? (hand, target.GetInParents<Button>()?.Owner ?? target)
            : null;

    /// <summary>Stores every lesson as done. After the boot that takes a restart, since a lesson may be under way.</summary>
    public GameDriver SkipTutorial()
    {
        StoreLessonsAsDone();
        return Root.BootFinished ? Restart() : this;
    }

    /// <summary>Restarts with only these lessons left to play.</summary>
    public GameDriver WithLessons(params string[] ids)
    {
        Booted();
        if (ids.FirstOrDefault(id => !RCTutorial.RegisteredIds.Contains(id)) is { } unknown)
            throw Failure($"There is no lesson '{unknown}'.");

        StoreLessonsAsDone();
        Array.ForEach(ids, id => host.Store.SetInt(id, 0));
        return Restart();
    }

    /// <summary>Does what the narrator and the pointers ask, until they ask for nothing more.</summary>
    public GameDriver Follow()
    {
        Booted();
        for (var steps = 0; FollowOneStep(); steps++)
        {
            if (steps > 100)
                throw Failure($"The lesson {Lesson} does not get on.");
        }

        return this;
    }

    /// <summary>False when nothing is asked for.</summary>
    public bool FollowOneStep()
    {
        Settle();
        if (!TryWait(() => Asked() is not null || Lesson == "", LessonSilence) || Settle().Asked() is not { } act)
            return false;

        act();
        return true;
    }

    /// <summary>
    /// A new player's road: follows every lesson, and otherwise only plays the next mission and looks in at the village, until so many
    /// missions are won and the map is free.
    /// </summary>
    public GameDriver FollowRoad(int missions)
    {
        for (var moves = 0; moves < 300; moves++)
        {
            Follow();
            if (Scene == RCUiConfig.Scene.Map && Windows is [] && User.GetFinishedMissionCount() >= missions)
                return this;
            MoveOn();
        }

        throw Failure($"The road ends after {User.GetFinishedMissionCount()} missions.");
    }

    /// <summary>What a player does when no lesson asks anything: plays the next mission, or goes the way back to it.</summary>
    public GameDriver MoveOn()
    {
        if (Scene is RCUiConfig.Scene.Game or RCUiConfig.Scene.Loading)
            return Fight().CollectRewards().Click("BtnContinue");
        if (Windows is [.., "PrebattleWindow"])
            return Click("BtnFight").WaitBattle();
        if (Windows is [.., "DisassembleWindow"])
            return Click("BtnDisassembleOK");
        if (Windows is [] && Scene == RCUiConfig.Scene.Map)
        {
            var next = Data.Road(MissionDifficulties.Normal).First(mission => !User.Progress.CompletedMissions.ContainsKey(mission.Id));
            return OpenMission(next.Id);
        }

        if (Windows is [] && Scene == RCUiConfig.Scene.Landing)
            return Click("Map_Button");
        return Back();
    }

    private void StoreLessonsAsDone()
    {
        foreach (var id in RCTutorial.RegisteredIds)
            host.Store.SetInt(id, 1);
    }

    private Action? Asked()
    {
        if (Speaker is { } speaking)
            return () => Obey(() => Click(speaking.Require<NarratorView>().Button.Owner));
        if (Has("PointerSwipe"))
            return () => Obey(() => Drag(Screen.Area.Center + new Vector2(300, 0), Screen.Area.Center - new Vector2(300, 0)));
        if (Has("PointerZoom"))
            return () => Obey(() => MoveTo(Screen.Area.Center).Wheel(-3).Wait(0.5f));

        return Pointed is var (hand, control) ? () => ClickUnder(hand, control) : null;
    }

    /// <summary>A target that the list has scrolled away can be scrolled back, as a player would who follows the finger.</summary>
    private static bool InReachOfList(SceneObject control) =>
        control.Parent?.GetInParents<ScrollArea>() is { } list && Sight.PointOn(list.Owner) is not null;

    /// <summary>Clicks where the finger points, which has to be on its target, scrolling its list to it if need be.</summary>
    private void ClickUnder(TutorialPointer hand, SceneObject control)
    {
        var target = hand.Target!;
        WaitUntil(Reached, $"the lesson {Lesson} to let {target.Path} be reached");
        if (!hand.IsAlive())
            return;

        AssertNarratorClear(control);
        Obey(() => Click(Sight.PointOn(control) ?? Sight.AreaOf(target).Center));

        bool Reached()
        {
            if (!hand.IsAlive() || Sight.PointOn(control) is not null)
                return true;

            ScrollTowards(control);
            return false;
        }
    }

    /// <summary>
    /// The narrator takes no clicks, so only its looks can stand in the way: its bubble and figure must leave the middle of the target
    /// and most of the rest free.
    /// </summary>
    private void AssertNarratorClear(SceneObject control)
    {
        var area = Sight.AreaOf(control);
        var covering = Stage.FindAll<NarratorView>()
            .SelectMany(narrator => narrator.MainPanel.GetAllInChildren<Image>())
            .Where(picture => Sight.IsShown(picture.Owner))
            .Select(picture => (picture.Owner.Name, Area: Sight.AreaOf(picture.Owner)))
            .FirstOrDefault(part => part.Area.Contains(area.Center) || Covered(part.Area) > 0.25f);
        if (covering.Name is { } name)
            throw Failure($"In the lesson {Lesson} the narrator's {name} covers {control.Path}.");

        float Covered(Rect part) => GameDriver.Covered(part, area);
    }

    /// <summary>
    /// Neither the narrator nor the pointing hand may hide more than a sliver of what the player keeps an eye on, unless the hand points
    /// into it or a window blurs it.
    /// </summary>
    private void AssertWatchedInSight()
    {
        var covers = Stage.FindAll<NarratorView>().SelectMany(narrator => narrator.MainPanel.GetAllInChildren<Image>())
            .Select(picture => (Name: $"narrator's {picture.Owner.Name}", picture.Owner))
            .Concat(Stage.FindAll<TutorialPointer>().Where(hand => hand.Target.IsAlive())
                .SelectMany(hand => hand.Owner.GetAllInChildren<Image>()).Where(picture => picture.Owner.Name == "Hand")
                .Select(picture => (Name: "pointing hand", picture.Owner)))
            .Where(part => Sight.IsShown(part.Owner))
            .Select(part => (part.Name, Area: Sight.AreaOf(part.Owner)))
            .ToList();
        var target = Pointed?.Control;
        foreach (var control in InSight.Names.SelectMany(Sight.FindAll).Where(control => Sight.IsShown(control) && !InSight.IsBlurred(control)))
        {
            // A hand that points into a watched panel has to cover some of it.
            if (target is not null && (target.IsUnder(control) || control.IsUnder(target)))
                continue;

            var area = Sight.AreaOf(control);
            if (covers.Find(part => Covered(part.Area, area) > 0.05f) is { Name: { } name })
                throw Failure($"In the lesson {Lesson} the {name} covers {control.Path}.");
        }
    }

    private static float Covered(Rect part, Rect area) => part.Overlaps(area) ? Size(part.Intersect(area)) / Size(area) : 0;

    private static float Size(Rect rect) => rect.Width * rect.Height;

    private void Obey(Action act)
    {
        Following?.Invoke(Lesson);
        AssertWatchedInSight();
        act();
    }
}
