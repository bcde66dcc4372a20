using App.User;

namespace Tools.Play;

/// <summary>Chooses a team by what the cards show: stars and levels, with a front line, one of it cheap, and shooters behind.</summary>
public static class TeamPicker
{
    private const int TeamSize = 5;
    private const int WantedOfEachLine = 2;
    private const int CheapEnergy = 85;
    private const int MemberLag = 2, RecruitLag = 7;
    private const float BalanceBonus = 0.15f;

    /// <summary>The strongest team within the star limit, front line first.</summary>
    public static List<UnitInfo> Pick(IUser user)
    {
        var topLevel = user.Units.Values.Max(unit => unit.Level);
        var members = user.GetTeam(0).ConvertAll(unit => unit.Id);
        var candidates = user.Units.Values
            .Where(unit => unit.Definition is { BuilderRange: 0, UnitType: not "Wildcard" })
            .OrderByDescending(Worth)
            .DistinctBy(unit => unit.Definition.PrototypeId)
            .ToList();
        var worths = candidates.ToDictionary(unit => unit, Worth);
        var best = Teams(candidates, TeamSize, user.MaxUnitStarsInTeam).MaxBy(team => team.Sum(unit => worths[unit]) * Balance(team))!;
        return [.. best.OrderBy(unit => unit.Definition.Ranged).ThenBy(unit => unit.Definition.EnergyCost)];

        // A unit that is behind catches up, so it is judged by a level somewhat below the team's best, as far as it can grow.
        float Worth(UnitInfo unit)
        {
            var level = Math.Max(unit.Level, topLevel - (members.Contains(unit.Id) ? MemberLag : RecruitLag));
            var ceiling = user.Data.Globals.MaxTotalUnitLevel(user.Data.Utils.LastUnitEvolution(unit.Definition).Rarity);
            return user.Data.UnitStats.Tiers[unit.Stars - 1].Damage[Math.Clamp(level, 1, ceiling) - 1];
        }
    }

    private static float Balance(List<UnitInfo> team)
    {
        var shooters = team.Count(unit => unit.Definition.Ranged);
        var cheapFront = team.Exists(unit => unit.Definition is { Ranged: false, EnergyCost: <= CheapEnergy }) ? 1 : 0;
        return 1 + BalanceBonus * (Math.Min(shooters, WantedOfEachLine) + Math.Min(team.Count - shooters, WantedOfEachLine) + cheapFront);
    }

    private static IEnumerable<List<UnitInfo>> Teams(List<UnitInfo> candidates, int slots, int stars) =>
        candidates.Index()
            .Where(first => slots > 0 && first.Item.Stars <= stars)
            .SelectMany(first => Teams(candidates[(first.Index + 1)..], slots - 1, stars - first.Item.Stars)
                .Select(List<UnitInfo> (rest) => [first.Item, .. rest]))
            .Append([]);
}
