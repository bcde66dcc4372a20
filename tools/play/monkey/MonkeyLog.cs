namespace Tools.Play;

/// <summary>What a monkey did last, where it has been, and the faults it met, each with the steps that led to it.</summary>
public sealed class MonkeyLog
{
    private const int TrailLength = 25, LinesThatTell = 2;

    private readonly Queue<string> trail = [];
    private readonly OrderedDictionary<string, string> findings = [];

    /// <summary>A fault that comes again is listed once.</summary>
    public IReadOnlyCollection<string> Findings => findings.Values;

    /// <summary>The scenes, windows and lessons seen.</summary>
    public SortedSet<string> Places { get; } = [];

    internal void Note(GameDriver game, string step)
    {
        var (windows, lesson) = (game.Windows, game.Lesson);
        Places.UnionWith([game.Scene, .. windows]);
        if (lesson != "")
            Places.Add($"lesson:{lesson}");

        trail.Enqueue($"  {game.Frame} {game.Scene} [{string.Join(' ', windows)}] {lesson}: {step}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    internal void Report(string fault) =>
        findings.TryAdd(string.Concat(fault.Split('\n').Take(LinesThatTell)).Split(" (scene ")[0], string.Join('\n', [fault, .. trail]));
}
