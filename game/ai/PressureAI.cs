using App.Battle;
using App.Data;

namespace App.Ai;

/// <summary>Summons a mission's enemy units, each kind on its own timer. It presses no buttons and pays no energy.</summary>
public sealed class PressureAI
{
    /// <summary>The shares of a state add up to this.</summary>
    public const int TeamSize = 5;

    private readonly BattleLogic logic;
    private readonly int summoner;
    private readonly LevelConfig level;
    private readonly BattleRandom rng;
    private readonly List<AIUnit> units;
    private int timeElapsed;

    public PressureAI(BattleLogic logic, int summoner, List<UnitStats> team, LevelConfig level, IData data, BattleRandom rng)
    {
        (this.logic, this.summoner, this.level, this.rng) = (logic, summoner, level, rng);
        var parPower = PressureAIFormulas.GetTargetDifficultyPowerLevel(level.Difficulty, data) / TeamSize;
        units = team.ConvertAll(stats => new AIUnit(stats, PressureAIFormulas.CalculatePowerLevel(stats) / parPower));
    }

    public IReadOnlyList<AIUnit> Units => units;

    /// <summary>Drops every planned spawn and plans anew. The arrays have one entry for each unit of the team.</summary>
    public void SetPressure(int currentTime, float mainPressure, float[] shares, float[] variances, bool[] immediateSpawns)
    {
        foreach (var (index, unit) in units.Index())
        {
            unit.NextSpawn = null;

            // Written so that a share that is not a number, from ratios that are all 0, plans nothing.
            if (!(mainPressure > 0 && shares[index] > 0))
                continue;

            unit.Variance = variances[index];
            unit.Frequency = (int)PressureAIFormulas.CalculateNewFrequency(unit.Stats.AICooldown, shares[index], mainPressure);
            unit.NextSpawn = currentTime + (immediateSpawns[index] ? 1 : NextDelay(unit, currentTime));
        }
    }

    /// <summary>A spawn that is due while the field is crowded waits until there is room.</summary>
    public void Update(int frameTime)
    {
        timeElapsed += frameTime;
        foreach (var unit in units)
        {
            if (!(unit.NextSpawn < timeElapsed && logic.Lookup.HasRoomForUnit))
                continue;

            logic.Factory.CreateUnit(summoner, unit.Stats);
            unit.NextSpawn = timeElapsed + NextDelay(unit, timeElapsed);
        }
    }

    private int NextDelay(AIUnit unit, int time)
    {
        var interval = PressureAIFormulas.AdjustByTime(unit.Frequency, time, level.GracePeriod, level.GraceRatio);
        var jitterSeconds = 2 * rng.Next((int)unit.Variance) - unit.Variance;
        return (int)(interval / (level.SpawnPressure == 0 ? 1 : level.SpawnPressure) + jitterSeconds * 1000);
    }

    /// <summary>One kind of unit and its timer.</summary>
    /// <param name="Stats">What is summoned.</param>
    /// <param name="BasePressureCoef">Its power against the par for the mission's level; a figure for balancing.</param>
    public sealed record AIUnit(UnitStats Stats, float BasePressureCoef)
    {
        /// <summary>Milliseconds between two spawns in the current state.</summary>
        public int Frequency { get; internal set; }

        /// <summary>The random spread in seconds.</summary>
        public float Variance { get; internal set; }

        public int? NextSpawn { get; internal set; }
    }
}
