/*
 * Drives the game's own client code against a running server, so that both ends of each message
 * are tried together. LinkRig holds the client's side, with its clock, saved values and session,
 * and TrialServer answers it. Each call goes through Ask, which sends a request, runs the link and
 * demands an OK answer without errors. The long test plays one account through all the areas in
 * turn, and the steps build on each other. The other test cuts the client off and relaunches it.
 */
using App.Battle;
using App.Data;
using App.Net;
using App.Services;
using App.User;
using Lib.Iap;
using Tests.Net;
using Tools.Bench;

namespace Tests.Hosting;

/// <summary>The game's own queue, transport and player model against the real server.</summary>
public sealed class RealClientTests : IDisposable
{
    private readonly LinkRig link = new();
    private readonly TrialServer server;
    /// <summary>
    /// The types of request that got an OK answer. As a set it counts a type once, however often it
    /// was sent.
    /// </summary>
    private readonly HashSet<string> answered = [];

    public RealClientTests()
    {
        // The order matters: the server needs the link's clock and key, the link needs the
        // server's address before it launches, and the login must fill the profile before anything
        // is built from it.
        server = new TrialServer(link.Clock, signingKey: LinkRig.SigningKey);
        link.Address = server.Address;
        link.Relaunch();
        Send(new UserInfoRequest());
        link.Session.Data = LinkRig.Data;
        // The owned units come with the login, and they get their definitions here before the User
        // is created from the session.
        foreach (var unit in link.Session.UserProfile.Teams.OwnedUnits.Values)
            unit.SetUnitDefinition(LinkRig.Data);
        link.Session.User = new UserFactory(link.Session, new App.Shell.Scheduler()).Create();
    }

    private INetActions Actions => link.Actions;

    private IUser User => link.Session.User;

    /// <summary>
    /// The enemy side's player dies, which is the event that makes a fight count as won.
    /// </summary>
    private static MissionRecordData Victory =>
        new() { Events = [new(9000, 1, MissionRecordEventTypes.PlayerDeath, CombatSide.Enemy, "")] };

    [Fact]
    public void Every_action_is_accepted_and_its_answer_read()
    {
        Send(new GetExperimentsRequest { Experiments = ["normal_difficulty_only"] });
        Send(new GetSeasonStateRequest());
        Send(new RefreshRequest());
        Send(new EmptyRequest());
        Do(done => Actions.RegisterForNotifications("android", "token", done));
        // Content is unlocked and the inbox filled before the areas below run. A new player would
        // be refused the hard mission, and Social needs messages to answer.
        Do(done => Actions.ApplyCheat(content: true, inbox: true, done));
        Do(done => Actions.ApplyCheat(content: false, inbox: false, done));

        Campaign();
        Arena();
        Units();
        Shop();
        Summoner();
        Social();

        // Comes last because it throws away what the steps above built: the player is back at
        // level 1 with two units.
        Do(Actions.AbandonProfile);
        Assert.Equal((1, 2), (User.Level, User.Units.Count));
        // Includes the login sent by the constructor. A new kind of request added to one of the
        // steps raises this number.
        Assert.Equal(47, answered.Count);
    }

    [Fact]
    public void A_crash_before_the_reply_or_a_device_with_an_old_counter_still_gets_in_and_pays_once()
    {
        // A function and not a value, since a relaunch replaces the session and a profile kept
        // from before would be out of date.
        var profile = () => link.Session.UserProfile;
        var (gems, coins) = (profile().HardCurrency, profile().SoftCurrency);
        // Read before the refresh and the purchase, so putting it back later makes the device lag
        // behind the server.
        var oldCounter = link.Saver.GetInt("lastResponseId");
        Send(new RefreshRequest());
        // No callback is given and the link is moved on only three ticks, not run to the end as in
        // Ask. The relaunch then stands for a crash before the reply was taken in.
        Actions.BuyCoins(500, null);
        link.Tick(3);

        link.Relaunch();
        Send(new UserInfoRequest());
        // The purchase counts once although its reply was lost: 20 gems less and 500 coins more.
        Assert.Equal((gems - 20, coins + 500), (profile().HardCurrency, profile().SoftCurrency));

        link.Saver.Save("lastResponseId", oldCounter);
        link.Relaunch();
        Send(new UserInfoRequest());
        Do(done => Actions.BuyCoins(500, done));

        Assert.Equal((gems - 40, coins + 1000), (profile().HardCurrency, profile().SoftCurrency));
        // The client got in each time without being sent back to the start, which the sums alone
        // would not show.
        Assert.Equal(0, link.Restarts);
    }

    public void Dispose()
    {
        server.Dispose();
        link.Dispose();
    }

    /// <summary>
    /// The hard mission relies on the unlocked content. The missions come before the quest reward,
    /// since Daily_Wins is refused to a player who has not won yet.
    /// </summary>
    private void Campaign()
    {
        Ask<StartMissionResponse>(done => Actions.StartMission("ep01_hard01", "npc_guide", ["DeepFreeze"], done));
        var result = Ask<FinishMissionResponse>(done => Actions.FinishMission("ep01_hard01", Victory, done));
        Assert.Equal(["1"], result.UnitsUsed);
        Assert.NotEmpty(result.ItemDrops);
        Assert.Equal(7, Ask<FinishMissionResponse>(done => Actions.DoMissionWithTicket("ep01_main01", 5, done)).Rating);
        Do(done => Actions.ClaimQuestReward("Daily_Wins", done));
        Do(Actions.RefillStaminaPve);
    }

    private void Arena()
    {
        var enemy = Ask<GetPvpCandidatesResponse>(done => Actions.GetPvpCandidates(3, refresh: false, done)).Candidates[0];
        // The answer carries the id of this fight, which the finish has to send back.
        var fight = Ask<StartPvpMissionResponse>(done => Actions.StartPvpMission(enemy.Id, null, [], done));
        Assert.Contains(fight.MissionTemplate, LinkRig.Data.Missions.Keys);
        var result = Ask<FinishPvpMissionResponse>(done => Actions.FinishPvpMission(enemy.Id, fight.PvpMissionId, true, Victory, done));
        // Compares the server's leaderboard with the trophies the client holds after the fight, so
        // the two must agree on the result.
        Assert.Equal(User.Trophies, Ask<GetLeaderboardResponse>(done => Actions.GetLeaderboard(LeaderboardTypes.Cohort, done))
            .Records.Single(row => row.Id == User.Id).Trophies);
        Assert.True(result.Medals > 0);
    }

    private void Units()
    {
        var potions = new Dictionary<string, int> { ["Strong_XP_Potion"] = 20 };
        Do(done => Actions.ApplyRunes(potions, "1", done));
        Do(done => Actions.PromoteUnit("1", done));
        // The second helping takes the promoted unit up to its new cap, without which the
        // evolution is refused.
        Do(done => Actions.ApplyRunes(potions, "1", done));
        Do(done => Actions.EvolveUnit("1", done));
        Do(done => Actions.UpdateTeam([["2", "1"]], done));
        Do(done => Actions.SelectChampionUnit("2", done));
        // The team keeps the order it was sent in: unit 2 is the Goblin1 and unit 1 has become the
        // Peasant2.
        Assert.Equal(["Goblin1", "Peasant2"], User.GetTeam(0).Select(unit => unit.Definition.Id));

        // A unit is made just to be consumed by unit 2. Unit 2 is sold after that, as it has to be
        // there to consume the other.
        var made = Ask<CraftUnitResponse>(done => Actions.UnlockUnit("Peasant1", done)).UnitId;
        Ask<ConsumeUnitsResponse>(done => Actions.ConsumeUnit("2", [made], done));
        Ask<SellUnitsResponse>(done => Actions.SellUnits(["2"], done));
    }

    private void Shop()
    {
        var order = new ShopItemList("Store");
        order.Add(LinkRig.Data.StoreItems["Store"][0], 1);
        var store = new AndroidIAPManager(GemStore.Create(link.Saver, () => LinkRig.Data));
        (string Platform, string Data, string Signature) receipt = ("", "", "");
        // Attached before Buy, so that the receipt is caught and can be sent to the server further
        // down.
        store.OnBuy += (platform, _, data, signature) => receipt = (platform, data, signature);
        store.Buy("android_monthly", User.Id);

        Do(done => Actions.BuyItems(order, done));
        Do(done => Actions.BuyCoins(500, done));
        Do(done => Actions.SellItems(new Dictionary<string, int> { ["Ticket"] = 1 }, done));
        Do(done => Actions.Purchase(receipt.Platform, receipt.Data, receipt.Signature, "0", "EUR", done));
        Assert.NotEmpty(Ask<BuyShopChestResponse>(done => Actions.BuyShopChest("ChestShop_NormalChest", 1, done)).Items);
        Assert.Equal(5, Ask<SummonUnitsResponse>(done => Actions.SummonUnits("Infused_Summoning_Orb5", true, done)).Units.Count);
        Assert.Equal(50, Ask<ConsumePromoCodeResponse>(done => Actions.ConsumePromoCode("WELCOME", done)).HC);
        Ask<SpinWheelResponse>(Actions.SpinWheel);
    }

    private void Summoner()
    {
        Ask<UpdateUserAvatarResponse>(done => Actions.UpdateUserAvatar("Wendel", new Dictionary<string, int> { ["Hair"] = 2 }, done));
        // The upgrade must come before the choice of skill, because a skill that isn't unlocked is
        // refused.
        Do(done => Actions.UnlockUpgrade("Healing1", "Healing", done));
        Do(done => Actions.SelectCombatSkill("Healing", done));
        Do(done => Actions.CraftItem("Iron_Ingot", done));
        Do(done => Actions.ApplyVial("XP_Booster", done));
        // Reads the client's own model, so the answers must have been applied there and not merely
        // accepted.
        Assert.Equal(("Wendel", "Healing", 2), (User.Name, User.CombatSkillId, User.Customization.GetCustomSpriteIndex("Hair")));
    }

    private void Social()
    {
        // Both messages are taken from the inbox before any action can change it, as their ids are
        // needed in the calls below.
        var request = User.Inbox.Messages.Values.OfType<FriendRequestMessage>().First();
        var gift = User.Inbox.Messages.Values.OfType<RewardMessage>().First();
        Do(done => Actions.FriendConfirm(request.UserId, request.Id, done, accepted: true));
        // Follows the confirmation, because only then is there a friend to remove.
        Do(done => Actions.FriendRemove(request.UserId, done));
        Do(done => Actions.PickUpPickable(gift.PickableId, gift.Id, done));
        Do(done => Actions.RefreshFriendHelp("npc_guide", done));
        var stranger = Ask<GetFriendCandidatesResponse>(Actions.GetFriendCandidates).Candidates[0];
        Assert.Equal(stranger.Id, Ask<FriendRequestResponse>(done => Actions.FriendRequest(stranger.Id, done)).UserId);

        Ask<FacebookLoginResponse>(done => Actions.FacebookLogin("me", PracticeToken.For("me"), done));
        Send(new AddFacebookFriendsRequest { AccessToken = PracticeToken.For("me") });
        Assert.Single(User.Inbox.Messages.Values.OfType<FacebookFriendAddedMessage>());
        // The keys are copied into a list of their own, so emptying the inbox can't disturb the
        // request.
        Do(done => Actions.DeleteInboxMessages([.. User.Inbox.Messages.Keys], done));
        Assert.Empty(User.Inbox.Messages);
    }

    private void Send(ActionRequest request) => Ask<ActionResponse>(done => link.Session.Queue.AcceptRequest(request, done, wait: false));

    private void Do(Action<Action<EmptyResponse>> send) => Ask(send);

    /// <summary>
    /// The callback fills answer while the link runs. If no reply comes it stays null, and the
    /// comparison with OK fails. Client errors are checked first, so their messages appear in the
    /// failure. The request's type is recorded only after both checks have passed.
    /// </summary>
    private T Ask<T>(Action<Action<T>> send)
        where T : ActionResponse
    {
        T? answer = null;
        send(response => answer = response);
        link.Run();

        Assert.Empty(link.Errors.Select(error => error.Message));
        Assert.Equal("OK", answer?.Status);
        answered.Add(answer!.OriginalRequest!.Type);
        return answer;
    }
}
