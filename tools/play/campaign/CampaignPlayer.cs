using App.Data;

namespace Tools.Play;

/// <summary>Plays missions in order. After a defeat it replays earlier ones for what its team lacks, and tries again.</summary>
public sealed class CampaignPlayer(GameDriver game, IPlayerActions actions)
{
    /// <summary>A mission that is still lost after so many replays is a wall.</summary>
    public const int MostReplays = 10;

    private const int ReplaysPerDefeat = 2;

    private readonly Quartermaster quartermaster = new(game, actions);

    /// <summary>Off, the player leaves its team as it is and spends nothing.</summary>
    public bool Upgrades { get; init; } = true;

    /// <summary>What it has done between battles, and how often.</summary>
    public string Errands => string.Join(", ", quartermaster.Errands.CountBy(errand => errand).Select(done => $"{done.Value} {done.Key}"));

    /// <summary>Wins one mission after another, and stops at a wall.</summary>
    public List<MissionAttempt> Travel(IEnumerable<Mission> road)
    {
        List<MissionAttempt> attempts = [];
        foreach (var mission in road.TakeWhile(_ => attempts.TrueForAll(attempt => attempt.Won)))
            attempts.Add(Overcome(mission));
        return attempts;
    }

    /// <summary>Plays until the mission is won, or has proved a wall.</summary>
    public MissionAttempt Overcome(Mission mission)
    {
        var attempt = new MissionAttempt(mission);
        while (true)
        {
            attempt.Tries.Add(Play(mission, recruit: attempt.Tries.Count == 0 && !mission.EnemyTeam.Boss));
            if (attempt.Won || attempt.Replays.Count >= MostReplays || game.User.GetFinishedMissionCount() == 0)
                return attempt;

            for (var replay = 0; replay < ReplaysPerDefeat; replay++)
                attempt.Replays.Add(Play(BestReplay(), recruit: false));
        }
    }

    private BattleOutcome Play(Mission mission, bool recruit)
    {
        // The way to the village opens with the first win.
        if (Upgrades && game.User.GetFinishedMissionCount() > 0)
            quartermaster.Tend(recruit);
        while (!game.User.CanPay(mission.Cost))
            game.SkipMinutes(10).Settle();

        return actions.Fight(mission);
    }

    /// <summary>A won mission that drops what is short; the harder the better, for its experience.</summary>
    private Mission BestReplay()
    {
        var won = game.User.Progress.CompletedMissions.Keys
            .Select(id => game.Data.Missions[id])
            .OrderByDescending(old => old.EnemyLevel)
            .ToList();
        var wanted = quartermaster.Shortages().FirstOrDefault(item => won.Exists(old => Yield(old, item) > 0));
        return wanted is null || !Upgrades ? won[0] : won.MaxBy(old => Yield(old, wanted) * old.EnemyLevel)!;
    }

    /// <summary>Roughly how many of an item a replay gives: its wooden chest and its bonus are the usual ones.</summary>
    private float Yield(Mission mission, string itemId)
    {
        return Share(mission.WoodenChestLootTableId) + Share(mission.MissionBonusLootShardTableId)
            + Share(mission.SilverChestLootTableId) + Share(mission.GoldenChestLootTableId) / 2;

        float Share(string? table) => game.Data.LootMappings[table!] is var rows
            ? rows.Where(row => row.LootItem == itemId).Sum(row => row.Weight * row.MaxAmount) / (float)rows.Sum(row => row.Weight)
            : 0;
    }
}
