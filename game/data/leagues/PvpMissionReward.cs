namespace App.Data;

/// <summary>The experience of an arena victory.</summary>
public sealed class PvpMissionReward
{
    public int SummonerXp { get; init; }

    public int MinionXp { get; init; }
}
