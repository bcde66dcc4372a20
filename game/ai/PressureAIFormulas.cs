/*
 * Rates the strength of units and turns shares and pressure into spawn intervals. The spawner
 * measures each unit against a reference team built at the mission's difficulty, and passes a
 * state's interval through AdjustByTime whenever it plans a delay.
 */
using App.Battle;
using App.Data;

namespace App.Ai;

/// <summary>The spawner's arithmetic. A "frequency" is an interval in milliseconds.</summary>
public static class PressureAIFormulas
{
    private static readonly string[] ReferenceTeam = ["Peasant1", "Wall1", "Grandpa1", "Blacksmith2", "Angela1"];

    public static float CalculatePowerLevel(UnitStats stats)
    {
        var power = stats.Attack / ((stats.AttackTiming + stats.AttackCooldown) / 1000f) + stats.Health / 20;
        var reach = stats.Ranged ? 3 + 0.25f * stats.Range : 1;
        var area = stats.Splash ? (3.5f + 0.5f * stats.SplashRange) * (stats.Ranged ? 1 : 0.5f) : 1;
        return power * reach * area / stats.SummonCooldown;
    }

    public static float GetTargetDifficultyPowerLevel(int difficulty, IData data) =>
        ReferenceTeam.Sum(id => CalculatePowerLevel(UnitSetup.CreateUnit(data, id, difficulty)));

    /// <summary>
    /// A larger share or pressure shortens the interval: a cooldown of 10,000 with share 2 and
    /// pressure 1.25 gives 4,000.
    /// </summary>
    public static float CalculateNewFrequency(float aiCooldown, float unitRatio, float pressure) => aiCooldown / pressure / unitRatio;

    public static float CalculateFrequency(float unitPowerLevel, float unitCooldown, float unitRatio, float pressure) =>
        unitPowerLevel / pressure / unitRatio * 1000 * unitCooldown;

    /// <summary>During the grace period the rate climbs evenly from <paramref name="timeScale"/> to 1.</summary>
    public static float AdjustByTime(float frequency, int currentTime, int timeDelay, float timeScale)
    {
        if (currentTime >= timeDelay)
            return frequency;

        // Dividing by the rate lengthens the interval: halfway through with a scale of 0.5 the
        // rate is 0.75, so 6,000 becomes 8,000. The return above also keeps a delay of 0 from
        // dividing here.
        var progress = (float)currentTime / timeDelay;
        return frequency / (progress + (1 - progress) * timeScale);
    }
}
