namespace App.Data;

/// <summary>A developer's team that can stand in for the player's.</summary>
public sealed class OverrideTestTeam
{
    public List<UnitConfig> Team { get; init; } = [];

    public static OverrideTestTeam CreateTestTeam(string missionId)
    {
        var team = new OverrideTestTeam();
        if (missionId != "ep01_main01")
            return team;

        team.AddUnit("Peasant1", 10, inParty: false, "Living_Bomb");
        team.AddUnit("Grandpa1", 10, inParty: false, "Living_Bomb", "Hordekiller");
        return team;
    }

    public void AddUnit(string unitId, int level, bool inParty, params string?[] perks) =>
        Team.Add(new UnitConfig(unitId, level, inParty, Ids.Given(perks)));

    /// <summary>One unit of a test team.</summary>
    public sealed record UnitConfig(string Id, int Level, bool InParty, List<string> ExtraPerks);
}
