/*
 * Plays through the mailbox from a new player's inbox: reading, claiming, answering and deleting
 * letters, and arriving from a notification. FillInbox asks the server for a set of letters, the
 * tests note what they need from Inbox, and the steps of SocialSteps then work the window. Inbox
 * is a live view of the user's messages, so whatever is needed after a claim has to be copied
 * before it.
 */
using App.Data;
using App.Screens.Social;
using App.Shell;
using App.User;
using Engine.Input;
using Engine.Ui;
using Tools.Play;
using static Tests.Screens.Social.SocialSteps;

namespace Tests.Screens.Social;

public sealed class MailboxTests : IDisposable
{
    private const string Window = MailboxController.WindowName, Claim = "BtnClaimReward";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own player
    /// and inbox, and Dispose ends that game.
    /// </summary>
    private readonly GameDriver game = Play.NewPlayer();

    private IEnumerable<BaseInboxMessage> Inbox => game.User.Inbox.Messages.Values;

    public void Dispose() => game.Dispose();

    [Fact]
    public void All_seven_kinds_are_read_and_cleared_and_each_gift_is_credited_once()
    {
        FillInbox().LogInAs("ada").Back();
        // Comparing with the whole enum makes the test fail when a kind is added that neither the
        // cheat nor the login delivers.
        Assert.Equal(Enum.GetValues<InboxMessageTypes>(), Inbox.Select(message => message.MessageType).Distinct().Order());
        // Gifts, sums and report ids are fixed here, as the letters leave Inbox once they are
        // claimed or deleted.
        var gifts = Inbox.OfType<RewardMessage>().Select(message => message.Reward).ToList();
        var due = (game.User.HardCurrency + gifts.Sum(gift => gift.Hard), game.User.SoftCurrency + gifts.Sum(gift => gift.Soft));
        var suitor = Inbox.OfType<FriendRequestMessage>().Single().UserId;
        var reports = Inbox.Where(message => message is AttackedMessage or FailedAttackMessage).Select(message => message.Id).ToList();

        game.InMailbox().DoubleClick($"BtnRequest_{suitor}").Settle();
        // The texts stand in the order in which the letters come up, each claim opening the next.
        // The double click tries to claim twice, and the comparison with the sums noted above
        // shows that only one claim counted.
        foreach (var words in new[] { "Welcome, summoner!", "A word from", "x250", "Your neighbour plays", "your request down" })
            game.Expect(words).DoubleClick(Claim).Settle();
        Assert.Equal([BattleLogItemView.Lost, BattleLogItemView.Won, BattleLogItemView.Lost],
            game.Find("PnlBattleLog/Content").Children.Select(row => row.Require<Image>().Color));
        reports.ForEach(id => game.Click($"BtnDeleteLog_{id}"));

        game.Expect("No letters today").Restart();
        Assert.Empty(Inbox);
        Assert.Equal(due, (game.User.HardCurrency, game.User.SoftCurrency));
        // The cards show friends first and suggestions after them, so only the first
        // Friends.All.Count cards prove a friendship.
        Assert.Contains(suitor, game.AtFriends().Cards().Take(game.User.Friends.All.Count));
    }

    [Fact]
    public void Each_answer_keeps_its_own_letter_when_another_is_deleted()
    {
        FillInbox(times: 3);
        var answers = Inbox.OfType<FriendConfirmMessage>().Reverse().ToList();

        // The number in a button's name is the letter's place in the reversed list. The third
        // answer is still found under _2 after the second is gone, so the remaining buttons are
        // not renumbered.
        game.InMailbox().Click($"Btn_BtnMsg_{answers[1].Nick}_1").Click(Claim).Click($"Btn_BtnMsg_{answers[2].Nick}_2").Click(Claim);

        Assert.Equal(answers[0].Id, Inbox.OfType<FriendConfirmMessage>().Single().Id);
    }

    [Fact]
    public void Filling_the_friend_list_puts_the_other_requests_away_until_the_next_visit()
    {
        FillInbox(times: game.Data.Globals.BaseFriendshipLimit + 2);
        var suitors = Inbox.OfType<FriendRequestMessage>().Reverse().Select(request => request.UserId).ToList();

        game.InMailbox().Click($"BtnRefuse_{suitors[0]}");
        // With a limit of 10 there are 12 requests. The first is refused and the range 1..^2
        // accepts nine, which fill the list together with the friend a new player already has. The
        // last two stay unanswered and make the badge of 2 on the next visit.
        suitors[1..^2].ForEach(id => game.Click($"BtnRequest_{id}"));

        Assert.False(game.Has("Btn_BtnMsg_Friend requests"));
        Assert.DoesNotContain(suitors[0], game.User.Friends.All.Keys);
        Assert.Equal("2", game.Back().InMailbox().TextOf("Btn_BtnMsg_Friend requests/ImgBadge"));
    }

    [Fact]
    public void Odd_letters_are_shown_as_they_come_and_a_refused_claim_leaves_its_letter()
    {
        var messages = game.User.Inbox.Messages;
        // These entries go straight into the client's dictionary without a request, so the claim
        // further down is refused, which Allow has to announce beforehand.
        messages[0] = new RewardMessage { PickableId = 99, Text = "Plain words", Reward = new Reward { Items = { ["Ticket"] = 3 } } };
        messages[50] = new FriendRequestMessage { Id = 50, UserId = "faceless" };
        game.User.Friends.ReceivedRequests.Add(new FriendRequestRecord { Id = "faceless" });

        game.InMailbox().Expect("Plain words").Expect("x3");
        Assert.False(game.Has("Btn_BtnMsg_Friend requests"));
        game.Allow("claimed already").Click(Claim);

        Assert.True(game.Shows("Plain words"));
        // The badge counts the letter a new player starts with and the odd one, which the refused
        // claim has left in place.
        Assert.Equal("2", game.TextOf($"{RewardsEntry}/ImgBadge"));
    }

    [Fact]
    public void The_back_key_waits_for_a_claim() =>
        Assert.Equal([Window], game.InMailbox().Tap(Claim).PressKey(Key.Escape).Expect("No letters today").Settle().Windows);

    [Theory]
    [InlineData(NotificationHandler.NOTIFICATION_TYPE_FRIEND_REQUEST)]
    [InlineData(NotificationHandler.NOTIFICATION_TYPE_FRIEND_CONFIRM)]
    public void An_opened_notification_leads_to_the_mailbox(string type)
    {
        // The notification comes in while the stage is paused, and the mailbox is awaited only
        // after it runs again.
        game.Stage.Paused = true;
        ((LocalPushService)PlatformServices.Push).Open(new OpenedNotification("News!", new Dictionary<string, string> { ["type"] = type }));
        game.Stage.Paused = false;

        game.WaitWindow(Window).Click(Claim).Expect("No letters today");
    }

    private GameDriver FillInbox(int times = 1)
    {
        for (var i = 0; i < times; i++)
            game.Request(actions => actions.ApplyCheat(content: false, inbox: true, null));
        return game;
    }
}
