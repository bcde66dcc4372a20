/*
 * Declares the player's actions as calls that return nothing, so an outcome reaches the caller
 * only through the handler. Apart from the pair that delays and flushes, each method takes one,
 * and null is allowed when the caller needs no answer. A handler should ask Success before it
 * reads the response's own data. Where the type is EmptyResponse there is no such data, and the
 * effect is to be read from the updated profile.
 */
using App.Battle;

namespace App.Net;

/// <summary>Everything the player can ask of the server. A handler runs after the profile is updated, also on a refusal.</summary>
public interface INetActions
{
    /// <summary>Holds the following actions back until <see cref="FlushActions"/>.</summary>
    void DelayActions();

    /// <summary>
    /// Must follow DelayActions, or the actions held back since then stay unsent.
    /// </summary>
    void FlushActions();

    /// <summary>
    /// The friend may be null, but the consumables may not: pass an empty list to bring none.
    /// </summary>
    void StartMission(string levelId, string? friendId, List<string> consumables, Action<StartMissionResponse>? handler);

    void FinishMission(string levelId, MissionRecordData record, Action<FinishMissionResponse>? handler);

    /// <summary>
    /// Answers with the same response type as FinishMission, so one handler can serve both.
    /// </summary>
    void DoMissionWithTicket(string missionId, int count, Action<FinishMissionResponse>? handler);

    void SpinWheel(Action<SpinWheelResponse>? handler);

    void ClaimQuestReward(string questId, Action<EmptyResponse>? handler);

    void PromoteUnit(string unitId, Action<EmptyResponse>? handler);

    void EvolveUnit(string unitId, Action<EmptyResponse>? handler);

    /// <summary>
    /// The first id is a single unit and the array holds the units consumed, so swapping their
    /// roles does not compile.
    /// </summary>
    void ConsumeUnit(string unitId, string[] consumedUnitIds, Action<ConsumeUnitsResponse>? handler);

    void ApplyRunes(IReadOnlyDictionary<string, int> runes, string unitId, Action<EmptyResponse>? handler);

    void SellUnits(List<string> unitIds, Action<SellUnitsResponse>? handler);

    void UnlockUnit(string unlockId, Action<CraftUnitResponse>? handler);

    void UpdateTeam(List<List<string>> teams, Action<EmptyResponse>? handler);

    void SelectChampionUnit(string unitId, Action<EmptyResponse>? handler);

    void SellItems(IReadOnlyDictionary<string, int> items, Action<EmptyResponse>? handler);

    void BuyItems(ShopItemList items, Action<EmptyResponse>? handler);

    void BuyShopChest(string itemId, int amount, Action<BuyShopChestResponse>? handler);

    void BuyCoins(int amount, Action<EmptyResponse>? handler);

    void SummonUnits(string summonId, bool payWithGems, Action<SummonUnitsResponse>? handler);

    /// <summary>
    /// Price and currency code travel as text, so the caller settles their format.
    /// </summary>
    void Purchase(
        string platform, string purchaseData, string validationData, string price, string currencyCode, Action<EmptyResponse>? handler);

    void ConsumePromoCode(string code, Action<ConsumePromoCodeResponse>? handler);

    void UpdateUserAvatar(string name, IReadOnlyDictionary<string, int> spriteIndexes, Action<UpdateUserAvatarResponse>? handler);

    void RefillStaminaPve(Action<EmptyResponse>? handler);

    void RefillStaminaPvp(Action<EmptyResponse>? handler);

    void CraftItem(string itemId, Action<EmptyResponse>? handler);

    void ApplyVial(string vialId, Action<EmptyResponse>? handler);

    void UnlockUpgrade(string upgradeId, string upgradeTree, Action<EmptyResponse>? handler);

    void SelectCombatSkill(string skillId, Action<EmptyResponse>? handler);

    void GetFriendCandidates(Action<GetFriendCandidatesResponse>? handler);

    void FriendRequest(string userId, Action<FriendRequestResponse>? handler);

    /// <summary>
    /// The flag stands after the handler, unlike in the other methods. False sends a refusal
    /// through the same call.
    /// </summary>
    void FriendConfirm(string userId, int messageId, Action<EmptyResponse>? handler, bool accepted);

    void FriendRemove(string userId, Action<EmptyResponse>? handler);

    void RefreshFriendHelp(string friendId, Action<EmptyResponse>? handler);

    void PickUpPickable(int instanceId, int messageId, Action<EmptyResponse>? handler);

    void DeleteInboxMessages(List<int> messageIds, Action<EmptyResponse>? handler);

    void FacebookLogin(string accountId, string accessToken, Action<FacebookLoginResponse>? handler);

    /// <summary>
    /// The shorter overload leaves the overwrite choice unstated; use this one when the caller has
    /// to decide it.
    /// </summary>
    void FacebookLogin(string accountId, string accessToken, bool overwrite, Action<FacebookLoginResponse>? handler);

    void GetPvpCandidates(int amount, bool refresh, Action<GetPvpCandidatesResponse>? handler);

    /// <summary>
    /// As with StartMission, only the friend may be absent; the enemy's id is required.
    /// </summary>
    void StartPvpMission(string enemyId, string? friendId, List<string> consumables, Action<StartPvpMissionResponse>? handler);

    /// <summary>
    /// The win flag is passed beside the record, so the caller must keep the two in agreement. The
    /// mission id is a long, unlike the text ids used for ordinary missions.
    /// </summary>
    void FinishPvpMission(
        string enemyId, long pvpMissionId, bool win, MissionRecordData record, Action<FinishPvpMissionResponse>? handler);

    void GetLeaderboard(LeaderboardTypes leaderboard, Action<GetLeaderboardResponse>? handler);

    void RegisterForNotifications(string platform, string deviceToken, Action<EmptyResponse>? handler);

    /// <summary>
    /// The two flags are independent, so either, both or neither can be requested in one call.
    /// </summary>
    void ApplyCheat(bool content, bool inbox, Action<EmptyResponse>? handler);

    void AbandonProfile(Action<EmptyResponse>? handler);
}
