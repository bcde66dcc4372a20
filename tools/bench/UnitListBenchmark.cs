using System.Numerics;

namespace Tools.Bench;

/// <summary>The frames of a list of 200 units that is wheeled from end to end, without the drawing on the GPU.</summary>
public sealed class UnitListBenchmark : IBenchmark
{
    private const double BudgetMilliseconds = 1000.0 / 30;

    public string Name => "unit-list";

    public bool Run(TextWriter output)
    {
        using var game = Play.Play.NewPlayer().WithUnits(200).Load("TeamManagement").MoveTo(new Vector2(640, 120));
        game.FrameTimes.Clear();
        for (var turn = 0; turn < 70; turn++)
            game.Wheel(-3).Step(5);

        var times = game.FrameTimes.Order().ToList();
        var slow = times[times.Count * 99 / 100];
        output.WriteLine($"{game.User.Units.Count} units, {times.Count} frames: mean {times.Average():0.0} ms, 99th {slow:0.0} ms");
        return slow <= BudgetMilliseconds;
    }
}
