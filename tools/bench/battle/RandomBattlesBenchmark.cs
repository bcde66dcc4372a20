/*
 * Plays the seeds 0 to 1,999 through RandomBattles and adds up the outcomes. A battle that throws
 * is printed with its seed and counted, and the run goes on, so one pass shows every failing seed.
 */
using System.Diagnostics;
using App.Battle;
using App.Data;

namespace Tools.Bench;

/// <summary>Plays a great many random battles; none may fail.</summary>
public sealed class RandomBattlesBenchmark : IBenchmark
{
    private const int Battles = 2000;

    public string Name => "battle-random";

    public bool Run(TextWriter output)
    {
        var battles = new RandomBattles(DataFolder.Load());
        var (won, undecided, failed, deaths, playMs) = (0, 0, 0, 0, 0L);
        var clock = Stopwatch.StartNew();
        for (var seed = 0; seed < Battles; seed++)
        {
            try
            {
                // When this throws, the tallies below are skipped, so the battles that the bot
                // lost are the total less won, undecided and failed.
                var battle = battles.Play(seed);
                won += battle.Winner == CombatSide.Player ? 1 : 0;
                undecided += battle.Winner is null ? 1 : 0;
                deaths += battle.Record.Count(entry => entry.EventType == MissionRecordEventTypes.UnitDeath);
                playMs += battle.Logic.PlayTime;
            }
            catch (Exception error)
            {
                failed++;
                output.WriteLine($"   seed {seed}: {error}");
            }
        }

        output.WriteLine($"   {Battles} battles, {playMs / 3.6e6:F1} hours of play, {deaths} deaths in {clock.Elapsed.TotalSeconds:F0} s");
        // Play throws for a mission without a winner, so the undecided ones can only be arena
        // battles.
        output.WriteLine($"   {won} won by the bot, {undecided} arena battles out of time, {failed} failed");
        return failed == 0;
    }
}
