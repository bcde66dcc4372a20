namespace App.Data;

/// <summary>A run of missions with a reward at its end.</summary>
public sealed class MissionChain
{
    public List<string> MissionIds { get; init; } = [];

    public string Name { get; init; } = "";

    public PathType Path { get; init; }

    public Reward Reward { get; init; } = new();

    public string? FollowsMissionId { get; init; }
}
