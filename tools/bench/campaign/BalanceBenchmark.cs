/*
 * Checks the balance of the data in four parts: eight seeded players through the Normal campaign,
 * duels against arena opponents after each episode, a grown and a younger team against the last
 * mission, and the curve from RoadCurve. PlayThrough adds its duels to a list that Run owns, so
 * the arena share can be worked out only after the players are done. Each part runs and prints
 * before the verdict, even when an earlier one has failed.
 */
using App.Battle;
using App.Data;
using App.User;
using Tools.Play;

namespace Tools.Bench;

/// <summary>
/// For tuning the data, without the screens: more players through the Normal campaign, how they fare in the arena on the way,
/// and a fully grown team against the last mission of all.
/// </summary>
public sealed class BalanceBenchmark : IBenchmark
{
    private const int Players = 8;
    private const int Opponents = 3;
    private const int FinalTries = 20;
    private const int LimitMs = 900_000;

    private static readonly string[] GrownTeam = ["Captain1", "Ogre2", "Glaive3", "Lookout2", "Frostweaver2"];

    public string Name => "balance";

    public bool Run(TextWriter output)
    {
        var duels = new List<bool>();
        // Count plays all the seeds, where All would stop at the first failure and leave fewer
        // duels to judge by.
        var through = Enumerable.Range(1, Players).Count(seed => PlayThrough(seed, duels, output));
        // With no duels this is 0 / 0, which is NaN for floats. NaN lies in no range, so the
        // verdict is then false.
        var arenaShare = duels.Count(won => won) / (float)duels.Count;
        output.WriteLine($"   arena: won {arenaShare:P0} of {duels.Count} fights against the opponents on offer");

        var data = DataFolder.Load();
        var top = data.Globals.MaxTotalUnitLevel("Legendary");
        var (grown, young) = (FinalWins(data, top), FinalWins(data, top - 10));
        output.WriteLine($"   last mission: a team of level {top} wins {grown} of {FinalTries}, one of level {top - 10} wins {young}");
        var road = RoadHolds(output);
        // The grown team must win at least once, and the one ten levels lower at most 4 times in
        // 20.
        return through == Players && arenaShare is > 0.4f and < 0.9f && grown > 0 && young < FinalTries / 4 && road;
    }

    /// <summary>
    /// Running out of time leaves no winner and so counts as not won, like a defeat.
    /// </summary>
    internal static bool Wins(BattleConfig config, IData data, int seed) =>
        new HeadlessBattle(config, data, seed).RunWithBot(LimitMs).Winner == CombatSide.Player;

    private static bool RoadHolds(TextWriter output)
    {
        var curve = RoadCurve.Measure(seed: 1, output);
        output.WriteLine($"   it wins {curve}");
        return curve.Holds;
    }

    private static bool PlayThrough(int seed, List<bool> duels, TextWriter output)
    {
        output.WriteLine($"   seed {seed}");
        using var game = Play.Play.NewPlayer(new PlayOptions { Seed = seed });
        var player = new CampaignPlayer(game, new DirectActions(game, seed));
        foreach (var episode in game.Data.Road(MissionDifficulties.Normal).ByEpisode())
        {
            // A failed episode ends this player's journey, but the duels fought after earlier ones
            // stay in the list.
            if (!output.Report(player.Travel(episode), game))
                return false;

            duels.AddRange(Duels(game));
        }

        return true;
    }

    /// <summary>The server hears nothing of these fights, so they earn the player nothing.</summary>
    private static List<bool> Duels(GameDriver game)
    {
        List<Friend> offered = [];
        // The callback fills the list, so the reply must be in before the fights are built from
        // it. If none comes, the list stays empty and no duels are added.
        game.Request(server => server.GetPvpCandidates(Opponents, refresh: true, reply => offered = reply.Candidates));
        var (user, arena) = (game.User, game.Data.Missions["pvp_01"]);
        var fights = offered.Select(rival => BattleConfig.CreatePvpBattle(user, user.GetTeam(0), rival, arena, null, [], []));
        // The place of a rival in the offer is the seed of its fight, so the fights after each
        // episode start again from seed 0.
        return [.. fights.Select((fight, seed) => Wins(fight, game.Data, seed))];
    }

    private static int FinalWins(IData data, int level)
    {
        // The loadout is changed in place: the loops below drop what WithUpgrade and WithUnit
        // return.
        var player = new Loadout(data, data.Globals.MaxSummonerLevel).WithSpell(data.Upgrades["Lightning"][^1].Id);
        foreach (var tree in (string[])["BonusEnergy", "HP"])
            player.WithUpgrade(tree, data.Upgrades[tree][^1].Id);
        foreach (var unit in GrownTeam)
            player.WithUnit(unit, level);

        var last = data.Road(MissionDifficulties.Hell).Last();
        return Enumerable.Range(0, FinalTries).Count(seed => Wins(player.Against(last), data, seed));
    }
}
