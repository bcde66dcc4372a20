namespace App.Data;

/// <summary>Experience and rewards by level, level 1 first.</summary>
public sealed class XpTable
{
    public List<Level> Levels { get; init; } = [];

    public int Required(int level) => Levels[level - 1].ToNext;

    /// <summary>One row of the table.</summary>
    public sealed record Level(int ToNext, Reward LevelUpReward);
}
