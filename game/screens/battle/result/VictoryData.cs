using App.Net;

namespace App.Screens.Battle;

/// <summary>What a battle or a raid gave, before any boost, on its way to the chest and the victory scene.</summary>
public sealed record VictoryData
{
    public Dictionary<string, int> ItemDrops { get; init; } = [];

    /// <summary>The ids of the player's own units that fought.</summary>
    public List<string> UnitsUsed { get; init; } = [];

    public string? ChestId { get; init; }

    public int UnitXp { get; init; }

    public int UserXp { get; init; }

    /// <summary>Coins.</summary>
    public int SC { get; init; }

    public int Medals { get; init; }

    public int Trophies { get; init; }

    /// <summary>One bit for each star.</summary>
    public int MissionStars { get; init; }

    public static VictoryData Of(FinishMissionResponse reply) => new()
    {
        SC = reply.SC,
        UnitsUsed = reply.UnitsUsed,
        ItemDrops = reply.ItemDrops,
        UserXp = reply.UserXp,
        UnitXp = reply.UnitXp,
        ChestId = reply.ChestType,
        MissionStars = reply.Rating,
    };

    public static VictoryData Of(FinishPvpMissionResponse reply) => new()
    {
        Medals = reply.Medals,
        Trophies = reply.Trophies,
        UnitsUsed = reply.UnitsUsed,
        UserXp = reply.UserXp,
        UnitXp = reply.UnitXp,
    };
}
