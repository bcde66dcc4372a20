/*
 * Builds a request from the arguments of a player action and passes it to session.Queue, which
 * batches it, sends it and later calls the handler with the reply. Calls return before anything is
 * sent, since the queue works on scheduler ticks. Send follows the shared wait flag, which
 * DelayActions sets and FlushActions clears, while Hold holds its request back whatever the flag
 * says. Actions made of two requests hold the first and send the second, so both can share a
 * batch. The session's Queue must be set before an action is called, or its getter throws.
 */
using App.Battle;
using App.Data;

namespace App.Net;

/// <summary>Turns each player action into its request and hands it to the session's queue.</summary>
public sealed class NetActions(Session session) : INetActions
{
    public const string BattleKey = "localWorld";

    /// <summary>
    /// While true, Send puts orders in the queue's held-back list. This is no guarantee that they
    /// stay until FlushActions: a batch collected for an order queued earlier takes the held ones
    /// along, ahead of its own.
    /// </summary>
    private bool wait;

    /// <summary>The key that a battle is handed in under. The server judges the record itself, so all battles share one.</summary>
    public static string MushBattle(MissionRecordData record, IData data) => BattleKey;

    public void DelayActions() => wait = true;

    /// <summary>
    /// Moves the held orders, those of Hold included, behind the ones already queued. Calls are not
    /// counted, so one flush ends any number of DelayActions. The orders then leave one a tick: of
    /// three bound for the server with no batch in flight, the first goes alone, and the other two
    /// gather while its reply is awaited.
    /// </summary>
    public void FlushActions()
    {
        session.Queue.FlushRequests();
        wait = false;
    }

    /// <summary>
    /// Sends the current batch again as it stands, with the same request id and actions. Without a
    /// current batch nothing is sent.
    /// </summary>
    public void Retry() => session.Queue.Retry();

    /// <summary>
    /// The request is given the caller's list with no copy made here, and it may wait several ticks
    /// for its batch, so the caller should not change the list after the call.
    /// </summary>
    public void StartMission(string levelId, string? friendId, List<string> consumables, Action<StartMissionResponse>? handler) =>
        Send(new StartMissionRequest { LevelId = levelId, FriendId = friendId, Consumables = consumables }, handler);

    public void FinishMission(string levelId, MissionRecordData record, Action<FinishMissionResponse>? handler) =>
        Send(new FinishMissionRequest { LevelId = levelId, Record = record }, handler);

    public void DoMissionWithTicket(string missionId, int count, Action<FinishMissionResponse>? handler) =>
        Send(new DoMissionRequest { LevelId = missionId, Count = count }, handler);

    public void SpinWheel(Action<SpinWheelResponse>? handler) => Send(new SpinWheelRequest(), handler);

    public void ClaimQuestReward(string questId, Action<EmptyResponse>? handler) =>
        Send(new ClaimQuestRewardRequest { QuestId = questId }, handler);

    public void PromoteUnit(string unitId, Action<EmptyResponse>? handler) =>
        Send(new PromoteUnitRequest { UnitId = unitId }, handler);

    public void EvolveUnit(string unitId, Action<EmptyResponse>? handler) =>
        Send(new EvolveUnitRequest { UnitId = unitId }, handler);

    /// <summary>
    /// The spread builds a new collection, so later changes to the caller's array do not reach the
    /// waiting request.
    /// </summary>
    public void ConsumeUnit(string unitId, string[] consumedUnitIds, Action<ConsumeUnitsResponse>? handler) =>
        Send(new ConsumeUnitsRequest { LeveledUnitId = unitId, ConsumedUnitIds = [.. consumedUnitIds] }, handler);

    /// <summary>
    /// Splits the map into two lists paired by position: { a: 2, b: 1 } becomes RuneIds [a, b] and
    /// Counts [2, 1]. This rests on Keys and Values enumerating in the same order, which a
    /// dictionary guarantees. An empty map gives two empty lists.
    /// </summary>
    public void ApplyRunes(IReadOnlyDictionary<string, int> runes, string unitId, Action<EmptyResponse>? handler) =>
        Send(new ApplyRuneRequest { RuneIds = [.. runes.Keys], Counts = [.. runes.Values], UnitId = unitId }, handler);

    public void SellUnits(List<string> unitIds, Action<SellUnitsResponse>? handler) =>
        Send(new SellUnitsRequest { UnitIds = unitIds }, handler);

    public void UnlockUnit(string unlockId, Action<CraftUnitResponse>? handler) =>
        Send(new CraftUnitRequest { UnitTypeId = unlockId }, handler);

    public void UpdateTeam(List<List<string>> teams, Action<EmptyResponse>? handler) =>
        Send(new UpdateTeamRequest { Teams = teams }, handler);

    public void SelectChampionUnit(string unitId, Action<EmptyResponse>? handler) =>
        Send(new SelectChampionUnitRequest { UnitId = unitId }, handler);

    public void SellItems(IReadOnlyDictionary<string, int> items, Action<EmptyResponse>? handler) =>
        Send(new SellItemsRequest { Items = Item.From(items) }, handler);

    public void BuyItems(ShopItemList items, Action<EmptyResponse>? handler) =>
        Send(new BuyItemsRequest { Items = items.Order, Shop = items.Shop }, handler);

    public void BuyShopChest(string itemId, int amount, Action<BuyShopChestResponse>? handler) =>
        Send(new BuyShopChestRequest { TableId = itemId, Amount = amount }, handler);

    public void BuyCoins(int amount, Action<EmptyResponse>? handler) => Send(new BuyCoinsRequest { Amount = amount }, handler);

    public void SummonUnits(string summonId, bool payWithGems, Action<SummonUnitsResponse>? handler) =>
        Send(new SummonUnitsRequest { SummonId = summonId, PayWithHC = payWithGems }, handler);

    /// <summary>
    /// The price passes through as text without conversion, so the caller must already give it in
    /// the unit that PriceInMicropennies names.
    /// </summary>
    public void Purchase(
        string platform, string purchaseData, string validationData, string price, string currencyCode, Action<EmptyResponse>? handler)
    {
        var request = new PurchaseRequest
        {
            Platform = platform,
            PurchaseData = purchaseData,
            ValidationData = validationData,
            PriceInMicropennies = price,
            CurrencyCode = currencyCode,
        };
        Send(request, handler);
    }

    public void ConsumePromoCode(string code, Action<ConsumePromoCodeResponse>? handler) =>
        Send(new ConsumePromoCodeRequest { Code = code }, handler);

    public void UpdateUserAvatar(
        string name, IReadOnlyDictionary<string, int> spriteIndexes, Action<UpdateUserAvatarResponse>? handler) =>
        Send(new UpdateUserAvatarRequest { UserNick = name, SpriteOptions = Item.From(spriteIndexes) }, handler);

    public void RefillStaminaPve(Action<EmptyResponse>? handler) => Send(new RefillStaminaRequest { Pvp = false }, handler);

    public void RefillStaminaPvp(Action<EmptyResponse>? handler) => Send(new RefillStaminaRequest { Pvp = true }, handler);

    public void CraftItem(string itemId, Action<EmptyResponse>? handler) =>
        Send(new CraftItemRequest { ItemId = itemId }, handler);

    public void ApplyVial(string vialId, Action<EmptyResponse>? handler) =>
        Send(new ApplyVialRequest { VialId = vialId }, handler);

    public void UnlockUpgrade(string upgradeId, string upgradeTree, Action<EmptyResponse>? handler) =>
        Send(new UnlockUpgradeRequest { UpgradeTree = upgradeTree, UpgradeId = upgradeId }, handler);

    public void SelectCombatSkill(string skillId, Action<EmptyResponse>? handler) =>
        Send(new SelectCombatSkillRequest { SkillId = skillId }, handler);

    public void GetFriendCandidates(Action<GetFriendCandidatesResponse>? handler) =>
        Send(new GetFriendCandidatesRequest(), handler);

    public void FriendRequest(string userId, Action<FriendRequestResponse>? handler) =>
        Send(new FriendRequestRequest { UserId = userId }, handler);

    /// <summary>
    /// The inbox message is deleted whether the player accepts or declines. Its deletion is held
    /// first so that it stays ahead even while wait is on, when both orders enter the same list.
    /// The handler hears of the confirmation alone.
    /// </summary>
    public void FriendConfirm(string userId, int messageId, Action<EmptyResponse>? handler, bool accepted)
    {
        DeleteAlongWithNext(messageId);
        Send(new FriendConfirmRequest { UserId = userId, Accepted = accepted }, handler);
    }

    public void FriendRemove(string userId, Action<EmptyResponse>? handler) =>
        Send(new FriendRemoveRequest { UserId = userId }, handler);

    public void RefreshFriendHelp(string friendId, Action<EmptyResponse>? handler) =>
        Send(new FriendRefreshHelpRequest { FriendId = friendId }, handler);

    public void PickUpPickable(int instanceId, int messageId, Action<EmptyResponse>? handler)
    {
        DeleteAlongWithNext(messageId);
        Send(new PickUpPickableRequest { InstanceId = instanceId }, handler);
    }

    public void DeleteInboxMessages(List<int> messageIds, Action<EmptyResponse>? handler) =>
        Send(new DeleteInboxMessagesRequest { DeleteIds = messageIds }, handler);

    /// <summary>
    /// The login is held and the friends request sets off the batch, so the second does not wait to
    /// learn whether the first succeeded. The handler gets the login's reply.
    /// </summary>
    public void FacebookLogin(string accountId, string accessToken, Action<FacebookLoginResponse>? handler)
    {
        Hold(new FacebookLoginRequest { AccountId = accountId, AccessToken = accessToken }, handler);
        // The type argument is spelled out because a null handler leaves nothing to infer it from.
        Send<EmptyResponse>(new AddFacebookFriendsRequest { AccessToken = accessToken }, null);
    }

    /// <summary>
    /// Sends the login without the friends request. Overwrite travels as the text "True" or
    /// "False", whereas the other overload leaves it unset.
    /// </summary>
    public void FacebookLogin(string accountId, string accessToken, bool overwrite, Action<FacebookLoginResponse>? handler) =>
        Send(new FacebookLoginRequest { AccountId = accountId, AccessToken = accessToken, Overwrite = $"{overwrite}" }, handler);

    /// <summary>
    /// Handlers run in the order of the batch, so the season is applied to the session before the
    /// caller's handler sees the candidates. Swapping the two would let that handler read the
    /// earlier season state.
    /// </summary>
    public void GetPvpCandidates(int amount, bool refresh, Action<GetPvpCandidatesResponse>? handler)
    {
        Hold<GetSeasonStateResponse>(new GetSeasonStateRequest(), season => season.ApplyTo(session));
        Send(new GetPvpCandidatesRequest { Amount = amount, Refresh = refresh }, handler);
    }

    public void StartPvpMission(string enemyId, string? friendId, List<string> consumables, Action<StartPvpMissionResponse>? handler) =>
        Send(new StartPvpMissionRequest { EnemyId = enemyId, FriendId = friendId, Consumables = consumables }, handler);

    public void FinishPvpMission(
        string enemyId, long pvpMissionId, bool win, MissionRecordData record, Action<FinishPvpMissionResponse>? handler) =>
        Send(new FinishPvpMissionRequest { Win = win, EnemyId = enemyId, Record = record, PvpMissionId = pvpMissionId }, handler);

    public void GetLeaderboard(LeaderboardTypes leaderboard, Action<GetLeaderboardResponse>? handler) =>
        Send(new GetLeaderboardRequest { Leaderboard = leaderboard }, handler);

    public void RegisterForNotifications(string platform, string deviceToken, Action<EmptyResponse>? handler) =>
        Send(new RegisterForNotificationsRequest { Platform = platform, DeviceToken = deviceToken }, handler);

    /// <summary>
    /// The party is read from the store at the time of the call, and is null when the stored text
    /// is empty.
    /// </summary>
    public void ApplyCheat(bool content, bool inbox, Action<EmptyResponse>? handler)
    {
        var party = session.Store.ReadTestMissionParty();
        Send(new ApplyCheatRequest { UnlockContent = content, UnlockInbox = inbox, TestMissionParty = party }, handler);
    }

    /// <summary>
    /// Tells the server and leaves the stored keys alone; forgetting them locally is a separate
    /// step, as in UserSerializer.Clean.
    /// </summary>
    public void AbandonProfile(Action<EmptyResponse>? handler) => Send(new AbandonProfileRequest(), handler);

    /// <summary>
    /// Needs a Send after it: alone, the deletion stays held until some other order causes a batch
    /// or FlushActions runs. With no handler, a refusal surfaces through the queue's error path,
    /// unless the response is marked silent.
    /// </summary>
    private void DeleteAlongWithNext(int messageId) =>
        Hold<EmptyResponse>(new DeleteInboxMessagesRequest { DeleteIds = [messageId] }, null);

    /// <summary>
    /// The flag is read at the call, so changing it later does not move an order already accepted.
    /// TResponse must match what the request's CreateResponse builds: the queue tests the type at
    /// run time and skips the handler on a mismatch, and the compiler cannot catch a wrong pairing.
    /// Refused actions still reach the handler, so it has to check for success itself.
    /// </summary>
    private void Send<TResponse>(ActionRequest request, Action<TResponse>? handler)
        where TResponse : ActionResponse => session.Queue.AcceptRequest(request, handler, wait);

    /// <summary>Makes a request travel in one batch with the next, ahead of it.</summary>
    private void Hold<TResponse>(ActionRequest request, Action<TResponse>? handler)
        where TResponse : ActionResponse => session.Queue.AcceptRequest(request, handler, wait: true);
}
