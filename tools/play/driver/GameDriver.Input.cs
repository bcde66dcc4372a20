using Engine.Input;
using Engine.Ui;

namespace Tools.Play;

// What a player can do. Names may be paths ("PnlTeam/PnlUnit1"); points are screen pixels from the bottom left.
public sealed partial class GameDriver
{
    private const float Patience = 10;
    private const int DragSteps = 8;

    /// <summary>Waits until the object can be clicked, scrolling its list if need be, clicks it and lets the game settle.</summary>
    public GameDriver Click(string name) => Tap(name).Settle();

    /// <summary>Like <see cref="Click(string)"/>, but stops in the frame of the click.</summary>
    public GameDriver Tap(string name) => Tap(Reach(name, mustBeUsable: true));

    public GameDriver Click(SceneObject target) => Tap(Reach(() => [target], target.Name, mustBeUsable: true)).Settle();

    /// <summary>Clicks whatever lies at a point, and lets the game settle.</summary>
    public GameDriver Click(Vector2 point) => Tap(point).Settle();

    public GameDriver Tap(Vector2 point) => Press(point).Release();

    /// <summary>Two clicks on one spot, as fast as the game can take them.</summary>
    public GameDriver DoubleClick(string name)
    {
        var point = Reach(name, mustBeUsable: true);
        return Tap(point).Tap(point);
    }

    public GameDriver Press(Vector2 point) => Send(new InputEvent.Move(point), new InputEvent.Press());

    public GameDriver MoveTo(Vector2 point) => Send(new InputEvent.Move(point));

    public GameDriver Release() => Send(new InputEvent.Release());

    /// <summary>Ends a press without a click or a drop.</summary>
    public GameDriver LoseFocus() => Send(new InputEvent.Cancel());

    public GameDriver Drag(string from, string to) => Drag(Reach(from), Reach(to));

    /// <summary>Drags in a straight line and comes to rest before letting go.</summary>
    public GameDriver Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var step = 1; step <= DragSteps; step++)
            MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps));
        return Step(4).Release().Settle();
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public GameDriver Wheel(float notches) => Send(new InputEvent.Wheel(notches));

    public GameDriver PressKey(Key key) => Send(new InputEvent.KeyDown(key));

    public GameDriver Back() => PressKey(Key.Escape).Settle();

    public GameDriver Type(string text) => Send(new InputEvent.Text(text));

    /// <summary>Waits until the pointer could reach an object, and gives the point at which it does.</summary>
    public Vector2 Reach(string name, bool mustBeUsable = false) => Reach(() => Sight.FindAll(name), name, mustBeUsable);

    /// <summary>Brings a list's cell into view, which is when a long list fills it.</summary>
    public GameDriver ScrollTo(string name) => MoveTo(Reach(name));

    private Vector2 Reach(Func<IEnumerable<SceneObject>> find, string name, bool mustBeUsable)
    {
        Vector2? point = null;
        return TryWait(Look, Patience)
            ? point!.Value
            : throw Failure($"Cannot reach '{name}': {Sight.WhyUnreachable(find().FirstOrDefault())}.");

        bool Look()
        {
            var targets = find().Where(target => !mustBeUsable || Sight.IsUsable(target)).ToList();
            if (targets.Exists(target => target.GetInParents<ScrollArea>()?.Velocity.Length() > 0))
                return false;

            point = targets.Select(Sight.PointOn).FirstOrDefault(found => found is not null);
            if (point is null && targets is [var first, ..])
                ScrollTowards(first);
            return point is not null;
        }
    }

    private void ScrollTowards(SceneObject target)
    {
        if (target.Parent?.GetInParents<ScrollArea>() is not { } list || Sight.PointOn(list.Owner) is not { } onList)
            return;

        var away = Sight.AreaOf(target).Center - list.Viewport.ScreenRect.Center;
        Post(new InputEvent.Move(onList), new InputEvent.Wheel((list.Vertical ? away.Y : -away.X) / ScrollArea.PixelsPerNotch));
    }

    private GameDriver Send(params InputEvent[] events)
    {
        Post(events);
        return Step();
    }

    private static void Post(params InputEvent[] events) => Array.ForEach(events, InputSystem.Current.Post);
}
