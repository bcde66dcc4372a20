using Tools.Play;

namespace Tools.Bench;

/// <summary>From the request for a battle to its first step: the frames that takes at the game's rate, plus what runs over them.</summary>
public sealed class BattleLoadBenchmark : IBenchmark
{
    private const double BudgetSeconds = 2;

    public string Name => "battle-load";

    public bool Run(TextWriter output)
    {
        using var game = Play.Play.NewPlayer();
        game.FrameTimes.Clear();
        game.EnterBattle("ep03_main09");
        var seconds = game.FrameTimes.SecondsAtFrameRate();
        output.WriteLine($"   {seconds:F2} s in {game.FrameTimes.Count} frames, the first of a run (budget {BudgetSeconds} s)");
        return seconds <= BudgetSeconds;
    }
}
