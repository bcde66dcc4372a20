namespace App.Battle;

/// <summary>Definitions give seconds; battles count whole milliseconds.</summary>
public static class BattleTime
{
    /// <summary>Multiplies in single precision before truncating, so that 0.7 gives 700.</summary>
    public static int ToMs(this float seconds) => (int)(seconds * 1000);
}
