using App.Data;

namespace Tools.Play;

/// <summary>All the battles that it took to win a mission for the first time, or to give up on it.</summary>
public sealed record MissionAttempt(Mission Mission)
{
    public List<BattleOutcome> Tries { get; } = [];

    /// <summary>The earlier missions that were played in between.</summary>
    public List<BattleOutcome> Replays { get; } = [];

    public bool Won => Tries is [.., { Won: true }];

    public IEnumerable<BattleOutcome> Battles => Tries.Concat(Replays);
}
