/*
 * Measures the time, the allocated bytes and the blows of a simulation step for crowds of 15, 30,
 * 60 and 120 units. Run warms up and then calls Measure for each crowd, which builds a fresh
 * battle with Crowded, lets the sides meet and steps it on. The crowd of 60 alone decides the
 * result; the others are printed to show how the cost grows.
 */
using System.Diagnostics;
using App.Battle;
using App.Data;
using Tools.Play;

namespace Tools.Bench;

/// <summary>The cost of one simulation step as the crowd grows. The units fight with their skills but are too sturdy to die.</summary>
public sealed class BattleStepBenchmark : IBenchmark
{
    private const int BudgetCrowd = 60;
    private const double BudgetMilliseconds = 0.1;
    private const int BudgetBytes = 1024;
    private const int ApproachSteps = 600;
    private const int MeasuredSteps = 20_000;
    private const int Sturdy = 1_000_000_000;

    private static readonly string[] Team = ["Peasant3", "Blacksmith2", "Archer2", "Herbalist1", "Drummer1"];

    public string Name => "battle-step";

    public bool Run(TextWriter output)
    {
        var data = DataFolder.Load();
        var warmUp = Stopwatch.StartNew();
        // Whole measurements are repeated and thrown away for at least two seconds, so that the
        // JIT has compiled the busy code before a figure counts.
        while (warmUp.ElapsedMilliseconds < 2000)
            Measure(data, 15);

        var withinBudget = true;
        foreach (var crowd in (int[])[15, 30, BudgetCrowd, 120])
        {
            var (milliseconds, bytes, hits) = Measure(data, crowd);
            output.WriteLine($"   {crowd,3} units: {milliseconds:F4} ms and {bytes:F0} bytes a step ({hits:F1} blows a step)");
            withinBudget &= crowd != BudgetCrowd || (milliseconds <= BudgetMilliseconds && bytes < BudgetBytes);
        }

        output.WriteLine($"   budget at {BudgetCrowd} units: {BudgetMilliseconds} ms and {BudgetBytes} bytes");
        return withinBudget;
    }

    private static (double Milliseconds, double Bytes, double Hits) Measure(IData data, int crowd)
    {
        var battle = Crowded(data, crowd);
        // These 600 steps bring the sides together unmeasured. The damage handler is attached
        // afterwards, so blows struck on the approach are not counted.
        battle.Update(ApproachSteps * BattleLogic.FRAME_LIMIT_MS);

        var hits = 0;
        battle.Events.OnUnitDamaged += _ => hits++;
        // The byte counter covers the current thread only, so work handed to another thread would
        // not show in it.
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        battle.Update(MeasuredSteps * BattleLogic.FRAME_LIMIT_MS);
        var (elapsed, bytes) = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
        return (elapsed.TotalMilliseconds / MeasuredSteps, (double)bytes / MeasuredSteps, (double)hits / MeasuredSteps);
    }

    private static BattleLogic Crowded(IData data, int crowd)
    {
        var player = Team.Aggregate(new Loadout(data, 1), (loadout, unit) => loadout.WithUnit(unit, 1));
        var side = SummonerSetup.ConfigureLocalPlayer(player.User, player.Team, null);
        side.Stats.Health = Sturdy;
        side.Team.ForEach(unit => unit.Health = Sturdy);

        // Both sides hold the same Stats object, so the health set above protects the enemy's
        // summoner too. It must be set before the battle is built from this configuration.
        var config = new BattleConfig
        {
            Player = side,
            Enemy = new() { Stats = side.Stats, AISetup = new() { States = { [0] = new() } } },
            Level = new() { Distance = 30, Difficulty = 1 },
            StormCountdown = int.MaxValue / 2,
        };
        var battle = new HeadlessBattle(config, data, seed: 1).Logic;
        for (var i = 0; i < crowd; i++)
        {
            // Even numbers go to the player and odd ones to the enemy, and halving gives both the
            // same unit: 0 and 1 are Peasant3, 2 and 3 Blacksmith2. In a crowd of 60 the first
            // stands at 1/61 of its owner's position and the last at 60/61.
            var owner = i % 2 == 0 ? battle.PlayerId : battle.EnemyId;
            battle.Factory.SpawnUnitAt(owner, side.Team[i / 2 % Team.Length], battle.Lookup.Position[owner] * (i + 1) / (crowd + 1));
        }

        return battle;
    }
}
