using App.Battle;
using App.Data;
using App.User;
using Tools.Play;

namespace Tools.Bench;

/// <summary>
/// The team that the lessons' road alone leaves a new player, the farmhand and Grandpa who won the first nine missions, against the
/// missions after them: the curve that meets a player who has done only what the lessons asked.
/// </summary>
/// <param name="Points">Wins out of <see cref="Tries"/> of the last mission on the road and those after it, in the order of the road.</param>
public sealed record RoadCurve(List<(Mission Mission, int Wins)> Points)
{
    /// <summary>The road ends in front of the first boss.</summary>
    public const int RoadMissions = 9;

    public const int Tries = 100;

    private const int Measured = 6;

    /// <summary>The boss is won about half the time (35 to 65 in a hundred), and the mission after the next at least a quarter.</summary>
    public bool Holds => Points[1].Wins is >= Tries * 35 / 100 and <= Tries * 65 / 100 && Points[3].Wins >= Tries / 4;

    public static RoadCurve Measure(int seed, TextWriter? output = null)
    {
        using var game = Play.Play.NewPlayer(new PlayOptions { Seed = seed, Tutorial = true }).FollowRoad(RoadMissions);
        var team = game.User.GetTeam(0);
        output?.WriteLine(
            $"   the road's team, player level {game.User.Level}: {string.Join(", ", team.Select(unit => $"{unit.DefinitionId} {unit.Level}"))}");

        // As the road's pre-battle window sends it: with the player's spell, and no friend or power-up.
        var missions = game.Data.Road(MissionDifficulties.Normal).Skip(RoadMissions - 1).Take(Measured);
        return new([.. missions.Select(mission => (mission, Wins(game, team, mission)))]);
    }

    // The player's side is set up from the one game, one battle after another; the battles themselves share nothing.
    private static int Wins(GameDriver game, List<UnitInfo> team, Mission mission)
    {
        var battles = Enumerable.Range(0, Tries).Select(_ => BattleConfig.CreatePveBattle(game.User, team, mission, null, [])).ToList();
        return Enumerable.Range(0, Tries).AsParallel().Count(battle => BalanceBenchmark.Wins(battles[battle], game.Data, battle));
    }

    public override string ToString() => string.Join(", ", Points.Select(point => $"{point.Mission.Id} {point.Wins}/{Tries}"));
}
