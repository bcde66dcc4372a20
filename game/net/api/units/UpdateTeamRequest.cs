namespace App.Net;

/// <summary>Replaces the player's teams.</summary>
public sealed class UpdateTeamRequest() : ActionRequest("update_team")
{
    public List<List<string>> Teams { get; init; } = [];
}
