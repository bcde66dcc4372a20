/*
 * Interprets a script of commands against a running game. The public Run reads line by line,
 * splits each into words and passes them to the private Run, whose switch picks the game's method
 * by the command and the number of words. Small parsers turn words into numbers, times, points and
 * enumeration names and throw on bad input. Any such error comes back as a PlayException with the
 * line's number and text, and ends the script there. The commands share the one game, so each
 * starts from the state that the last one left.
 */
using System.Globalization;
using App.Battle;
using App.Screens.Shop;
using Engine.Input;
using static App.Screens.Shop.ShopWindowController;

namespace Tools.Play;

/// <summary>Runs commands, one a line, on a game. Points count from the top left, as in a screenshot; "#" starts a comment line.</summary>
public sealed class Script(GameDriver game, TextWriter output)
{
    // What the connection logs for a request that found no server.
    private const string TransportError = "Net layer error";

    /// <summary>
    /// Counts the pictures of lessons over the whole script, so their file names sort in the order
    /// they were taken.
    /// </summary>
    private int shots;

    /// <exception cref="PlayException">A command failed; the message names its line.</exception>
    public void Run(TextReader lines)
    {
        // Blank lines and comments are counted too, so the number agrees with the one an editor
        // shows.
        for (var number = 1; lines.ReadLine() is { } line; number++)
        {
            try
            {
                // Several spaces count as one, and no quoting exists: a name with a space in it
                // arrives as two words.
                Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception error) when (error is PlayException or FormatException or ArgumentException or IOException or UnauthorizedAccessException)
            {
                // Other kinds of exception pass through without a line number, so a command has to
                // turn its expected failures into one of the kinds listed above.
                throw new PlayException($"line {number}: {line}\n{error.Message}");
            }
        }
    }

    // What each command takes after its name, for a line that gives it too few or too many words.
    private static readonly Dictionary<string, string> Forms = new()
    {
        ["wait"] = "boot, battle, scene NAME, window NAME, object NAME, gone NAME or SECONDS",
        ["click"] = "a name or X Y",
        ["double-click"] = "a name",
        ["tap"] = "a name",
        ["drag"] = "two names or X Y X Y",
        ["hold"] = "a name",
        ["release"] = "nothing more",
        ["wheel"] = "a number of notches",
        ["key"] = "the name of a key",
        ["expect"] = "a text",
        ["follow"] = "nothing more, or road N",
        ["skip-tutorial"] = "nothing more",
        ["lessons"] = "one or more lesson ids",
        ["skip-minutes"] = "a number of minutes",
        ["enrich"] = "nothing more",
        ["items"] = "a count",
        ["units"] = "a count",
        ["open"] = "a window, or ShopWindow and a page",
        ["load"] = "a scene",
        ["mission"] = "a mission",
        ["fight"] = "nothing more",
        ["lose"] = "nothing more",
        ["collect"] = "nothing more",
        ["play"] = "a mission",
        ["battle"] = "a mission",
        ["spawn"] = "player or enemy, a unit and X",
        ["cast"] = "player or enemy and a spell",
        ["afflict"] = "a status and SECONDS",
        ["restart"] = "nothing more",
        ["server"] = "stop or start",
        ["lesson-shots"] = "a folder",
        ["shot"] = "a file",
        ["dump"] = "nothing more",
        ["stats"] = "nothing more",
    };

    /// <summary>
    /// The invariant culture reads 1.5 the same way on each machine. Text that is not a number
    /// throws a FormatException, which Run reports with its line.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Refuses 0, -3, 2.5 and numbers beyond the range of an int, with the same message for all.
    /// </summary>
    private static int Count(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var count) && count > 0
        ? count
        : throw new PlayException($"A count must be a positive whole number, not '{text}'.");

    /// <summary>Seconds or minutes, of waiting or of the clock.</summary>
    private static float Time(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var time) && time > 0 && float.IsFinite(time)
            ? time
            : throw new PlayException($"A time must be a positive number, not '{text}'.");

    /// <summary>One of the names of an enumeration, in any case; a number is not a name.</summary>
    private static T Named<T>(string text, string what)
        where T : struct, Enum
    {
        // The text is compared with the names first because Enum.Parse alone would accept a number
        // such as 3, even one that has no name.
        var names = Enum.GetNames<T>();
        return names.FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase)) is { } name
            ? Enum.Parse<T>(name)
            : throw new PlayException($"There is no {what} '{text}'; there are {string.Join(", ", names).ToLowerInvariant()}.");
    }

    /// <summary>
    /// Scripts count y downwards from the top and the game counts it upwards: a y of 0 becomes
    /// Stage.Height, and a y of Stage.Height becomes 0.
    /// </summary>
    private static Vector2 Point(string x, string y) => new(Number(x), Stage.Height - Number(y));

    /// <summary>
    /// The first arm that fits wins, so their order matters. `wait scene` without a name is caught
    /// before the arm that would read "scene" as seconds, and a ShopWindow with a page has an arm
    /// of its own. A known command with the wrong number of words falls through to Forms near the
    /// end, and only then is a command called unknown. A new command needs an arm here and, unless
    /// it takes any words at all as `type` does, an entry in Forms.
    /// </summary>
    private GameDriver Run(string[] words) => words switch
    {
        [] or [['#', ..], ..] => game,
        ["wait", "boot"] => game.WaitForBoot(),
        ["wait", "battle"] => game.WaitBattle(),
        ["wait", "scene", var name] => game.WaitScene(name),
        ["wait", "window", var name] => game.WaitWindow(name),
        ["wait", "object", var name] => game.WaitObject(name),
        ["wait", "gone", var name] => game.WaitGone(name),
        ["wait", var what and ("scene" or "window" or "object" or "gone")] => throw new PlayException($"`wait {what}` takes a name."),
        ["wait", var seconds] => game.Wait(Time(seconds)),
        ["click", var name] => game.Click(name),
        ["click", var x, var y] => game.Click(Point(x, y)),
        ["double-click", var name] => game.DoubleClick(name).Settle(),
        ["tap", var name] => game.Tap(name),
        ["drag", var from, var to] => game.Drag(from, to),
        ["drag", var x, var y, var toX, var toY] => game.Drag(Point(x, y), Point(toX, toY)),
        ["hold", var name] => game.Press(game.Reach(name)).Wait(1),
        ["release"] => game.Release().Settle(),
        ["wheel", var notches] => game.Wheel(Number(notches)).Settle(),
        ["key", var name] => game.PressKey(Named<Key>(name, "key")).Settle(),
        ["type", .. var text] => game.Type(string.Join(' ', text)),
        ["expect", .. var text] when text.Length > 0 => game.Expect(string.Join(' ', text)),
        ["follow"] => game.Follow(),
        ["follow", "road", var missions] => game.FollowRoad(Count(missions)),
        ["skip-tutorial"] => game.SkipTutorial(),
        ["lessons", .. var ids] when ids.Length > 0 => game.WithLessons(ids),
        ["skip-minutes", var minutes] => game.SkipMinutes(Time(minutes)),
        ["enrich"] => game.Enrich(),
        ["items", var count] => game.WithSampleItems(Count(count)),
        ["units", var count] => game.WithUnits(Count(count)),
        ["open", ShopWindowController.WindowName, var page] =>
            game.Open(ShopWindowController.WindowName, new ShopParams(Named<ShopParams.ShopType>(page, "shop page"))),
        ["open", var window] => game.Open(window),
        ["load", var scene] => game.Load(scene),
        ["mission", var mission] => game.OpenMission(mission),
        ["fight"] => game.Fight(),
        ["lose"] => game.Lose(),
        ["collect"] => game.CollectRewards(),
        ["play", var mission] => game.PlayMission(mission),
        ["battle", var mission] => game.EnterBattle(mission),
        ["spawn", var side, var unit, var x] => Spawn(unit, Named<CombatSide>(side, "side"), Number(x)),
        ["cast", var side, var spell] => game.Cast(spell, Named<CombatSide>(side, "side")),
        ["afflict", var status, var seconds] => game.Afflict(Named<UnitStatuses>(status, "status"), Time(seconds)),
        ["restart"] => game.Restart(),
        ["server", "stop"] => StopServer(),
        ["server", "start"] => StartServer(),
        ["lesson-shots", var folder] => ShootLessons(folder),
        ["shot", var file] => Print(Sight.TextDefects()).Shot(file),
        ["dump"] => Print(Sight.Dump()),
        ["stats"] => Print(Stats()),
        [var command, ..] when Forms.TryGetValue(command, out var form) => throw new PlayException($"`{command}` takes {form}."),
        _ => throw new PlayException("There is no such command."),
    };

    /// <summary>Stops the game's own server; the failed requests that follow are expected, not faults of the run.</summary>
    private GameDriver StopServer()
    {
        // The error is allowed before the server stops, so that even the first request to fail is
        // covered.
        game.Allow(TransportError).Server.StopServer();
        return game;
    }

    private GameDriver StartServer()
    {
        try
        {
            game.Server.StartServer();
            return game;
        }
        catch (InvalidOperationException error)
        {
            // Run does not catch an InvalidOperationException; as a PlayException the failure gets
            // its line number and ends the program with a message.
            throw new PlayException(error.Message);
        }
    }


    /// <summary>From now on, saves a picture of what each lesson shows before its step is done, in battle too.</summary>
    private GameDriver ShootLessons(string folder)
    {
        // Does nothing if the folder is already there, so a script can be run again into the same
        // one.
        Directory.CreateDirectory(folder);
        // The handler stays for the rest of the script. The first picture of a lesson named intro
        // would be 001-intro.png, and after 999 the number simply grows a digit.
        game.Following += lesson => game.Shot(Path.Combine(folder, $"{++shots:000}-{lesson}.png"));
        return game;
    }

    private GameDriver Spawn(string unit, CombatSide side, float x)
    {
        game.Spawn(unit, side, x);
        // Returns the game, as each arm of the switch in Run must.
        return game;
    }

    /// <summary>
    /// An iterator: nothing is measured until Print walks through the lines, one after another.
    /// </summary>
    private IEnumerable<string> Stats()
    {
        // Without any recorded frame the line is left out, as there would be nothing to sum up.
        if (game.FrameTimes.Count > 0)
            yield return $"{game.FrameTimes.Count} frames: {game.FrameTimes.Summary()}";
        yield return $"{game.Stage.AllObjects(includeInactive: true).Count} objects, {game.Stage.AllObjects().Count} active";
        // A shift by 20 bits divides by 1,048,576, so 52,428,800 bytes are shown as 50 MB. The
        // forced collection comes first, so the managed figure leaves out garbage that could be
        // freed.
        yield return $"{GC.GetTotalMemory(forceFullCollection: true) >> 20} MB managed, {Environment.WorkingSet >> 20} MB in all";
    }

    private GameDriver Print(IEnumerable<string> lines)
    {
        // All lines are written before the game is returned, so `shot` lists the text defects
        // before it takes its picture.
        foreach (var line in lines)
            output.WriteLine(line);
        return game;
    }
}
