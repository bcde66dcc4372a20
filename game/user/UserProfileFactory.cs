namespace App.User;

/// <summary>Makes empty profiles, and the pieces of one that is put together without the server.</summary>
public sealed class UserProfileFactory : IUserProfileFactory
{
    public static CustomizationConfig CreateDefaultAvatar() => new() { BodyId = "SummonerMale" };

    public static UnitInfo AddNewUnit(UnitTeams teams, string definitionId, string unitId, bool hidden) => teams.OwnedUnits[unitId] = new()
    {
        Id = unitId,
        DefinitionId = definitionId,
        Level = 1,
        Hidden = hidden,
        TimeOfAcquisition = (int)Time.UnixSeconds,
    };

    public UserProfile Create() => new();
}
