namespace Server;

/// <summary>Makes up a believable profile of someone who has come part of the way through the game.</summary>
/// <param name="progress">0 for a beginner, 1 for someone who has everything.</param>
internal sealed class BotMaker(IData data, int seed, float progress)
{
    private const float TrophiesPastTopLeague = 1.3f;

    private readonly Random random = new(seed);

    /// <summary>Power lags behind progress, which crowds the ladder at the bottom, where most people are.</summary>
    private readonly float power = MathF.Pow(progress, 1.6f);

    public PublicProfile Make(string id, string nick)
    {
        var level = Along(1, data.Globals.MaxSummonerLevel, progress);
        var upgrades = data.Upgrades.Values
            .Select(line => line.FindLast(step => step.Level <= level))
            .OfType<UserUpgrade>()
            .ToDictionary(step => step.Tree, step => step.Id);
        var spells = upgrades.Where(upgrade => data.Spells.ContainsKey(upgrade.Value)).Select(upgrade => upgrade.Key).ToList();
        var missions = Campaign.MainLine(data).ToList();
        var team = Team();
        var trophies = (int)(power * data.Leagues.Values.Max(league => league.Start) * TrophiesPastTopLeague) + random.Next(30);
        return new PublicProfile
        {
            Id = id,
            Nick = nick,
            Level = level,
            HighestMissionId = missions[Along(0, missions.Count - 1, MathF.Sqrt(progress))].Id,
            Trophies = trophies,
            InitialTrophies = trophies,
            Upgrades = upgrades,
            CombatSkill = spells.Count > 0 ? random.Pick(spells) : "",
            Team = team,
            Champion = team[id == BotRoster.GuideId ? 0 : trophies % team.Count],
        };
    }

    private static int Along(int from, int to, float share) => from + (int)MathF.Round((to - from) * share);

    private List<Unit> Team()
    {
        var mostStars = Along(2, 5, power);
        var size = Math.Min(Roster.TeamSize, Along(2, 12, progress));
        var families = Roster.Drawable(data).Select(unit => Evolved(unit, mostStars - 1)).Where(unit => unit.Stars <= mostStars);
        var pool = random.Sample(families.DistinctBy(unit => unit.PrototypeId), int.MaxValue);

        // Led by something that walks and fights, so that no team is all walls and traps.
        var leader = pool.First(unit => unit is { UnitType: "Fighter" or "Tank", MovementSpeed: > 0, BuilderRange: 0 });
        return [.. pool.Prepend(leader).Distinct().Take(size).Select(Trained)];
    }

    private UnitDefinition Evolved(UnitDefinition unit, int stars) =>
        unit.Stars < stars && unit.EvolvesInto.Length > 0 ? Evolved(data.Units[unit.EvolvesInto], stars) : unit;

    private Unit Trained(UnitDefinition definition)
    {
        var usual = Along(2, data.Globals.MaxTotalUnitLevel("Legendary"), power);
        var level = Math.Clamp(usual + random.Next(-1, 2), 1, data.Globals.MaxTotalUnitLevel(definition.Rarity));
        return new Unit { Id = definition.Id, DefinitionId = definition.Id, Definition = definition, Level = level };
    }
}
