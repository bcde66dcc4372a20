/*
 * Lets a seeded monkey play for 60 minutes of game frames and takes a reading of memory, scene
 * objects and event listeners every 10 minutes. It passes when no reading goes over the process
 * budget and the last one is at most 15% above the one at half time in heap, objects and
 * listeners.
 */
using System.Collections;
using System.Reflection;
using App.Shell;
using Engine.Scene;
using Tools.Play;

namespace Tools.Bench;

/// <summary>
/// An hour of random play in one sitting. The process has to stay small, and to hold about as much at the end as at half time.
/// With a display the window is open, so that its textures count too.
/// </summary>
public sealed class HourOfPlayBenchmark : IBenchmark
{
    private const int Readings = 6, MinutesBetween = 10, FramesAMinute = 60 * Stage.DefaultFrameRate;
    private const double BudgetMb = 500, Tolerance = 1.15;

    public string Name => "hour-of-play";

    public bool Run(TextWriter output)
    {
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        using var game = Play.Play.NewPlayer(new PlayOptions { Window = hasDisplay ? (Stage.Width, Stage.Height) : null });
        var monkey = new Monkey(game, seed: 1) { Restarts = false }.Become(MonkeyProfile.Rich);
        var readings = new List<Reading>();
        while (readings.Count < Readings)
        {
            for (var minute = 0; minute < MinutesBetween; minute++)
                monkey.Play(FramesAMinute);
            readings.Add(Read(game));
            output.WriteLine($"   after {monkey.Frames / FramesAMinute} minutes: {readings[^1]}");
        }

        // Index 6 / 2 - 1 = 2 is the third reading, after 30 minutes; the last is after 60.
        var (half, last) = (readings[Readings / 2 - 1], readings[^1]);
        return readings.Max(reading => reading.ProcessMb) <= BudgetMb
            && last.HeapMb <= half.HeapMb * Tolerance
            && last.Objects <= half.Objects * Tolerance
            && last.Listeners <= half.Listeners * Tolerance;
    }

    private static Reading Read(GameDriver game)
    {
        // The driver's list of frame times would count as the game's memory, so it is emptied and
        // its storage given up before the measuring.
        game.FrameTimes.Clear();
        game.FrameTimes.TrimExcess();
        // Read before the forced collection below, so garbage not yet collected can count here but
        // not in the heap figure.
        var processMb = Environment.WorkingSet / 1e6;
        var (root, user) = (Root.Instance, game.User);
        object[] lasting =
            [root.UiManager, root.UiManager.EventDispatcher, root.UiManager.WindowManager, user.Events, user.Stamina, user.PvpStamina];
        var objects = game.Stage.AllObjects(includeInactive: true).Count;
        return new Reading(processMb, GC.GetTotalMemory(forceFullCollection: true) / 1e6, objects, lasting.Sum(ListenersOf));
    }

    /// <summary>
    /// Handlers are counted in non-public delegate fields and in dictionaries whose values are
    /// delegates. A field with 2 handlers and a table with 3 more give 5; null fields fall out at
    /// OfType.
    /// </summary>
    private static int ListenersOf(object source) => source.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
        .Select(field => field.GetValue(source))
        .SelectMany(value => value is IDictionary table ? table.Values.Cast<object?>() : [value])
        .OfType<Delegate>()
        .Sum(listeners => listeners.GetInvocationList().Length);

    private sealed record Reading(double ProcessMb, double HeapMb, int Objects, int Listeners)
    {
        public override string ToString() => $"process {ProcessMb:F0} MB, heap {HeapMb:F1} MB, {Objects} objects, {Listeners} listeners";
    }
}
