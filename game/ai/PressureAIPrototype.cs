/*
 * Gives each unit a queue of spawn times, laid out one pattern at a time. Update takes due times
 * off the queue and summons, and when a queue runs empty SetNextSpawns draws the next pattern. The
 * base intervals are fixed in the constructor from both teams' strength and the mission's
 * pressure; the battle clock then stretches them. Victory or loss switches it off.
 */
using App.Battle;

namespace App.Ai;

/// <summary>A spawner that sends units in bursts, paced by the strength of the human's team. No battle creates one.</summary>
public sealed class PressureAIPrototype
{
    // Units with a health bar never use the last two, longer patterns.
    private const int NonBossSpawnPatternReserve = 2;

    /// <summary>
    /// Matched to the team by position. A smaller share lengthens that slot's interval, and a unit
    /// beyond the last entry gets no timer.
    /// </summary>
    private static readonly float[] SlotPowerShares = [1, 1, 0.9f, 0.85f, 0.8f];

    /// <summary>
    /// Each coupling scales the gap before its own entry, not a point within the whole pattern. The
    /// order matters, because the reserve is cut from the end.
    /// </summary>
    private static readonly SpawnPattern[] Patterns =
        [new(1, [0.3f, 1]), new(1, [0.5f, 1]), new(1, [0.7f, 1]), new(2, [0.5f, 0.6f, 1]), new(2.5f, [0.4f, 0.5f, 0.6f, 1])];

    private static readonly Dictionary<string, float> PrototypePressures =
        new[] { 1.8f, 2.2f, 1.8f, 1.9f, 0.82f, 0.6f, 0.6f, 0.7f, 0.8f, 1.1f, 0.8f, 0.8f, 0.8f, 0.85f, 0.95f }
            .Index()
            .ToDictionary(mission => $"ep1_main{mission.Index + 1}", mission => mission.Item);

    private readonly BattleLogic logic;
    private readonly int summoner;
    private readonly BattleRandom rng;
    private readonly List<AIUnit> units;
    private int timeElapsed;

    public PressureAIPrototype(
        BattleLogic logic, string missionId, bool enabled, int summoner, List<UnitStats> team, List<UnitStats> playerTeam)
    {
        (this.logic, this.summoner, Enabled) = (logic, summoner, enabled);

        // The runtime's own string hash differs from run to run.
        rng = new(missionId.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter)));

        // The human team's total strength, spread over this team's units. A stronger human team
        // therefore shortens the intervals.
        var parPower = playerTeam.Sum(CalculatePowerLevel) / team.Count;
        var pressure = PrototypePressures.GetValueOrDefault(missionId, 1);
        // A unit exactly at par, with share 1 and pressure 1, gets 2,000; pressure 2 halves that.
        units = [.. team.Zip(SlotPowerShares, (stats, share) =>
            new AIUnit(stats, (int)(CalculatePowerLevel(stats) * 1000 / pressure / (share * parPower) * 2)))];
        units.ForEach(SetNextSpawns);

        logic.Events.OnVictory += _ => Enabled = false;
        logic.Events.OnLoss += _ => Enabled = false;
    }

    public bool Enabled { get; set; }

    public void Update(int frameTime)
    {
        if (!Enabled)
            return;

        timeElapsed += frameTime;
        foreach (var unit in units)
        {
            // Peek relies on the queue never being left empty. At most one entry per unit is taken
            // in an update, so times that fell due while the field was crowded are worked off one
            // by one.
            if (unit.NextSpawns.Peek() >= timeElapsed || !logic.Lookup.HasRoomForUnit)
                continue;

            // A pattern's last time is the end of its pause, not a spawn.
            unit.NextSpawns.Dequeue();
            if (unit.NextSpawns.Count > 0)
                logic.Factory.CreateUnit(summoner, unit.Stats);
            else
                SetNextSpawns(unit);
        }
    }

    /// <summary>
    /// Counts attack per millisecond and leaves out the summon cooldown, so its figures can't be
    /// compared with those of PressureAIFormulas.
    /// </summary>
    private static float CalculatePowerLevel(UnitStats stats) =>
        ((float)stats.Attack / (stats.AttackTiming + stats.AttackCooldown) + stats.Health / 20)
        * (stats.Ranged ? 3 + 0.25f * stats.Range : 1)
        * (stats.Splash ? 3.5f + 0.5f * stats.SplashRange : 1);

    private static float GetCurrentFrequency(float frequency, int time)
    {
        // Falls from 2 to 1 between 30 and 60 seconds. At time 0 the float division gives
        // infinity, which is clamped to 2.
        var openingCalm = Math.Clamp(60_000f / time, 1, 2);
        var swell = 1.1f + 0.125f * MathF.Sin(time / 10_000f);
        // An interval of 10,000 at time 0 is doubled, then tripled to 60,000, and the swell of 1.1
        // makes it 66,000.
        return Math.Min(75_000, Math.Min(60_000, openingCalm * frequency) * 3) * swell;
    }

    private void SetNextSpawns(AIUnit unit)
    {
        var pattern = Patterns[rng.Next(Patterns.Length - (unit.Stats.HPBar ? NonBossSpawnPatternReserve : 0))];
        var time = timeElapsed;
        // The times add up along the pattern, but the calm and swell are those of the moment it is
        // laid out.
        foreach (var coupling in pattern.Coupling)
            unit.NextSpawns.Enqueue(time += (int)GetCurrentFrequency(pattern.RelativeLength * unit.Frequency * coupling, timeElapsed));
    }

    private sealed record SpawnPattern(float RelativeLength, float[] Coupling);

    private sealed record AIUnit(UnitStats Stats, int Frequency)
    {
        public Queue<int> NextSpawns { get; } = new();
    }
}
