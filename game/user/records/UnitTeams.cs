namespace App.User;

/// <summary>The owned units by instance id, and the teams made of those ids.</summary>
public sealed class UnitTeams
{
    public Dictionary<string, UnitInfo> OwnedUnits { get; set; } = [];

    public List<List<string>> ListOfTeams { get; set; } = [];

    public int CurrentTeam { get; set; }

    /// <summary>The unit lent to friends.</summary>
    public string? ChampionUnitId { get; set; }
}
