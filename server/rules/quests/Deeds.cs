/*
 * Holds the keys under which QuestBook.Count adds up what a player does. QuestBook.ProgressOf
 * looks up a quest's task type as such a key, so a spelling that differs from the quest data reads
 * as no progress and raises no error. Each value is the constant's own name, so renaming one also
 * changes its key.
 */
namespace Server;

/// <summary>The things that are counted for quests, named as a quest's task names them.</summary>
internal static class Deeds
{
    /// <summary>
    /// Campaign counts this with the difficulty as detail, which also fills a key such as
    /// WinMissions:Hard.
    /// </summary>
    public const string WinMissions = nameof(WinMissions);
    public const string KillUnits = nameof(KillUnits);
    public const string SpawnUnits = nameof(SpawnUnits);
    public const string CastSpells = nameof(CastSpells);
    public const string UseConsumables = nameof(UseConsumables);
    public const string UpgradeEnergy = nameof(UpgradeEnergy);
    public const string UseFriend = nameof(UseFriend);
    public const string PlayPvp = nameof(PlayPvp);
    public const string WinPvp = nameof(WinPvp);
    public const string SummonUnits = nameof(SummonUnits);
    public const string OpenChests = nameof(OpenChests);
    public const string CraftItems = nameof(CraftItems);
    public const string UsePotions = nameof(UsePotions);
    public const string ApplyRunes = nameof(ApplyRunes);
    public const string PromoteUnits = nameof(PromoteUnits);
    public const string EvolveUnits = nameof(EvolveUnits);
    public const string SellUnits = nameof(SellUnits);
    public const string BuyUpgrades = nameof(BuyUpgrades);
}
