using App.Battle;
using App.Data;
using Tools.Play;

namespace Tools.Bench;

/// <summary>
/// For balancing: how the bot fares in every mission with an ordinary team of the enemy's level, no runes and no consumables.
/// The budget is that it can win each mission of the normal campaign.
/// </summary>
public sealed class CampaignBenchmark : IBenchmark
{
    private const int Seeds = 10;
    private const int LimitMs = 900_000;

    // The team a player may be expected to have, by the first enemy level at which it is fielded.
    private static readonly (int FromLevel, string[] Units)[] Teams =
    [
        (1, ["Peasant1", "Goblin1"]),
        (2, ["Peasant1", "Goblin1", "Grandpa1"]),
        (4, ["Peasant1", "Goblin1", "Grandpa1", "Blacksmith1", "Shieldbearer1"]),
        (10, ["Peasant2", "Grandpa2", "Blacksmith2", "Shieldbearer2", "Archer1"]),
        (19, ["Peasant3", "Blacksmith3", "Shieldbearer3", "Archer2", "Mortar1"]),
        (30, ["Berserker3", "Angela2", "Shieldbearer3", "Archer3", "Mortar2"]),
    ];

    public string Name => "battle-campaign";

    public bool Run(TextWriter output)
    {
        var data = DataFolder.Load();
        var winnable = true;
        foreach (var mission in data.Missions.Values.Where(mission => mission.Id.StartsWith("ep", StringComparison.Ordinal)))
        {
            var battles = Enumerable.Range(0, Seeds)
                .Select(seed => new HeadlessBattle(PlayerFor(mission, data).Against(mission), data, seed).RunWithBot(LimitMs))
                .ToList();
            var wins = battles.Count(battle => battle.Winner == CombatSide.Player);
            var seconds = battles.Average(battle => battle.Logic.PlayTime) / 1000;
            output.WriteLine(
                $"   {mission.Id} {mission.EnemyTeam.AIPattern,-12} level {mission.EnemyLevel,2}: won {wins,2} of {Seeds}, "
                + $"{seconds,3:F0} s on average (storm at {mission.EnrageTimer} s)");
            winnable &= wins > 0 || mission.Difficulty != MissionDifficulties.Normal;
        }

        return winnable;
    }

    private static Loadout PlayerFor(Mission mission, IData data)
    {
        var level = mission.EnemyLevel;
        var player = new Loadout(data, Math.Min(level, data.UserLevels.Count)).WithSpell("Lightning1");
        return Teams.Last(team => team.FromLevel <= level).Units.Aggregate(player, (loadout, unit) => loadout.WithUnit(unit, level));
    }
}
