/*
 * Decides from a player's stars which missions are open, and pays out wins. Player.Stars maps a
 * mission id to a star mask, and having a key there means that the mission has been won. Win rolls
 * a chest for each run, merges the stars, counts the deed and hands the totals to
 * Battles.GrantSpoils. FinishMission uses it for one fought win, DoMission for several raid runs
 * at once.
 */
using System.Numerics;

namespace Server;

/// <summary>The missions of the map: which are open to a player, and what winning them gives.</summary>
internal sealed class Campaign(Turn turn)
{
    public const int AllStars = 0b111;

    private readonly Player player = turn.Player;

    public static bool IsArena(Mission mission) => mission.Id.StartsWith("pvp_", StringComparison.Ordinal);

    /// <summary>The normal missions, in map order.</summary>
    public static IEnumerable<Mission> MainLine(IData data) =>
        data.Missions.Values.Where(mission => mission.Difficulty == MissionDifficulties.Normal && !IsArena(mission));

    /// <summary>
    /// Set bits are counted, so a mask of 0b101 is 2 stars, not 5. A record whose mission is not in
    /// the data counts only when no difficulty is given.
    /// </summary>
    public int StarCount(MissionDifficulties? difficulty = null) => player.Stars
        .Where(record => difficulty is null || turn.Data.Missions.GetValueOrDefault(record.Key)?.Difficulty == difficulty)
        .Sum(record => BitOperations.PopCount((uint)record.Value));

    /// <summary>
    /// A mission already won stays open whatever its predecessor or the star thresholds say. Arena
    /// missions are never open here.
    /// </summary>
    public bool IsOpen(Mission mission)
    {
        var isReached = string.IsNullOrEmpty(mission.PreviousMissionId) || player.Stars.ContainsKey(mission.PreviousMissionId);
        return !IsArena(mission) && (player.Stars.ContainsKey(mission.Id) || (isReached && IsOpen(mission.Difficulty)));
    }

    /// <summary>Grants the rewards of one or more wins and gives the reaction that shows them.</summary>
    public object Win(Mission mission, int rating, int runs = 1)
    {
        var loot = turn.Loot;
        var chest = "";
        // The runs share one loot, but only the last run's chest is named in the reply.
        for (var run = 0; run < runs; run++)
            chest = OpenChest(mission, loot);

        // This must follow the chests, because OpenChest takes a missing key for a first win. The
        // OR keeps earlier stars: 0b011 and then 0b101 give 0b111.
        player.Stars[mission.Id] = player.Stars.GetValueOrDefault(mission.Id) | rating;
        turn.Quests.Count(Deeds.WinMissions, runs, $"{mission.Difficulty}");

        // Items are boosted here because GrantSpoils passes them on unchanged, while coins and
        // experience stay plain because it boosts those itself.
        var spoils = new Reward
        {
            Soft = mission.Reward.Soft * runs,
            Experience = mission.Reward.Experience * runs,
            UnitExperience = mission.Reward.UnitExperience * runs,
            Items = loot.Boosted(UseableItemTypes.DropBoost).Items,
        };
        Battles.GrantSpoils(turn, spoils);
        return new
        {
            unitsUsed = player.Team,
            lootedItems = spoils.Items,
            unitXp = spoils.UnitExperience,
            userXp = spoils.Experience,
            sc = spoils.Soft,
            rating,
            chestType = chest,
        };
    }

    private bool IsOpen(MissionDifficulties difficulty) => difficulty switch
    {
        MissionDifficulties.Hard => StarCount(MissionDifficulties.Normal) >= turn.Data.Globals.HardUnlockStarAmountCondition,
        MissionDifficulties.Hell => StarCount(MissionDifficulties.Hard) >= turn.Data.Globals.HellUnlockStarAmountCondition,
        _ => true,
    };

    /// <summary>The first win of a mission always gives the golden chest.</summary>
    private string OpenChest(Mission mission, Loot loot)
    {
        // On a first win, -1 falls below the golden threshold without a draw.
        var luck = player.Stars.ContainsKey(mission.Id) ? turn.Random.NextSingle() : -1;
        var golden = turn.Data.Globals.Number("GoldenChestChance", 0.1f);
        var silver = golden + turn.Data.Globals.Number("SilverChestChance", 0.3f);
        // One draw is compared with stacked thresholds. With the default chances, below 0.1 is
        // golden, below 0.4 is silver, and the rest is wooden.
        var (chest, table, rolls) =
            luck < golden ? ("golden", mission.GoldenChestLootTableId, turn.Setting("GoldenChestRolls", 4))
            : luck < silver ? ("silver", mission.SilverChestLootTableId, turn.Setting("SilverChestRolls", 3))
            : ("wooden", mission.WoodenChestLootTableId, turn.Setting("WoodenChestRolls", 2));

        // The owned steps add up: values of 0.1 and 0.15 give a 25% chance of a second roll on the
        // shard table.
        var extraShardChance = turn.OwnedSteps("Fragments").Sum(step => Numbers.Parse(step.Value));
        loot.Roll(table, rolls).Roll(mission.MissionBonusLootShardTableId, turn.Random.NextSingle() < extraShardChance ? 2 : 1);
        return chest;
    }
}
