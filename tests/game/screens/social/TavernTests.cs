/*
 * Covers the tavern window: choosing a champion, the friends page with its requests and limit, the
 * find form and the e-mail invites. Most tests walk in with SocialSteps and compare the cards on
 * screen with the user's friends, often again after a restart to see what was stored. Befriend
 * builds a friend list of a given length by asking suggested players and letting game time pass.
 */
using App.Battle;
using App.Screens.Social;
using App.Screens.Units;
using App.User;
using Engine.Input;
using Engine.Ui;
using Tools.Play;

namespace Tests.Screens.Social;

public sealed class TavernTests : IDisposable
{
    private const string Window = SocialWindowController.WindowName, Guide = "npc_guide";

    private readonly GameDriver game = Play.NewPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_champion_is_chosen_from_the_highest_level_down_and_saved_on_leaving()
    {
        var (stored, other) = (game.User.ChampionUnitId, game.User.Units.Values.Last());
        // The level is raised on the client's own object, so that this unit must head a list
        // ordered from the highest level down.
        other.Level = 7;

        game.InTavern().Click("BtnChangeChamp");
        Assert.Equal(other.Id, game.Find("PnlUnitCardsGrid/Content").Children[0].Require<UnitCardParrentController>().UnitStats.Id);
        // The first Back only leaves the choice of units and the stored champion is still the old
        // one. The second Back closes the window, and that is when the new one is saved.
        game.Click($"BtnUnitCard_{other.Id}").Click("BtnChangeChamp").Back();
        Assert.Equal(stored, game.User.ChampionUnitId);
        game.Back();

        Assert.Empty(game.Windows);
        Assert.Equal(other.Id, game.Restart().User.ChampionUnitId);
    }

    [Fact]
    public void Asked_players_move_up_behind_the_friends_and_stay_marked()
    {
        var before = game.AtFriends().Cards();
        Assert.False(game.Has($"BtnRefuse_{Guide}"));

        // Going to the other bookmark and back makes the page order its cards anew.
        game.ClickOnCard("BtnRequest", before[2]).ClickOnCard("BtnRequest", before[^1]).Click("PnlBookmark1").Click("PnlBookmark2");

        // The friend stays first, then come the asked players in the order asked, then the rest as
        // before. The range 3..^1 leaves out the last card, which has already moved up.
        Assert.Equal([Guide, before[2], before[^1], before[1], .. before[3..^1]], game.Cards());
        Assert.True(game.Has($"{before[^1]}/PnlRequestSent") && !game.Has($"BtnRequest_{before[^1]}"));
        Assert.Equal(2, game.Restart().User.Friends.IssuedRequests.Count);
    }

    [Fact]
    public void A_player_who_accepts_can_be_called_into_battle()
    {
        // The guide counts as one of the two, so one suggested player has to accept, and that one
        // is picked here.
        var friend = Befriend(2).First(other => other.Id != Guide);

        game.Enrich().InMailbox().ReadAnswerOf(friend).Expect($"{friend.Name} is now your friend").Back();
        game.Load("Map").OpenMission("ep01_main01").Click("BtnChooseFriend").Click($"BtnFriend_{friend.Id}").Click("BtnFight").WaitBattle();
        game.Click("BtnFriendHelp");

        var events = game.Battle.BattleLogic!.Recording.Record.Events;
        // The help shows in the battle's recording as a spawn on the player's side that carries
        // the id of the friend's champion.
        Assert.Contains(events, spawn => spawn.Side == CombatSide.Player && spawn.Value == friend.Champion.Id);
        Assert.NotEqual(default, game.User.Friends.All[friend.Id].TimeOfLastAssist);
    }

    [Fact]
    public void A_full_list_gets_no_suggestions_until_a_friend_is_removed()
    {
        var limit = game.Data.Globals.BaseFriendshipLimit;
        var leaver = Befriend(limit).First(other => other.Id != Guide);
        Assert.Equal(limit, game.AtFriends().Expect($"{limit} / {limit} Friends").Cards().Count);
        Assert.False(Sight.IsUsable(game.Find("BtnAddFriend")));

        // Cancel must change nothing, so the same card can be asked about a second time and is
        // removed only by OK.
        game.ClickOnCard("BtnRefuse", leaver.Id).Expect($"Remove {leaver.Name}").Click("BtnCancel");
        game.ClickOnCard("BtnRefuse", leaver.Id).Click("BtnOK").Expect($"{limit - 1} / {limit} Friends");

        // With limit - 1 friends left, more cards than the limit can only mean that suggestions
        // are back below them.
        Assert.True(game.Cards().Count > limit && game.Has($"FriendCard_{game.Cards()[0]}") && Sight.IsUsable(game.Find("BtnAddFriend")));
        Assert.DoesNotContain(leaver.Id, game.Restart().User.Friends.All.Keys);
    }

    [Fact]
    public void The_back_key_waits_for_the_reply()
    {
        // Tap lets Escape fall while the friends page is still waiting for its reply, and the
        // tavern must stay open.
        game.InTavern().Tap("PnlBookmark2").PressKey(Key.Escape).Settle();
        Assert.Equal([Window], game.Windows);

        // The form is sent with nothing typed, and Escape must not close it before the answer is
        // shown.
        game.Click("BtnAddFriend").Tap("AddFriendWindow/BtnAddFriend").PressKey(Key.Escape).Expect("No summoner has that ID.");
        game.Click("InputAccoundID").Type(game.User.Id).Click("AddFriendWindow/BtnAddFriend").Expect("That is your own ID!");

        Assert.Empty(game.Back().Back().Windows);
    }

    [Fact]
    public void The_find_form_lists_friends_with_or_without_a_champion()
    {
        // This friend has only an id and no champion, which is the case where a card has to do
        // without its star.
        game.User.Friends.All["7"] = new Friend { Id = "7" };

        // The response handler is called directly, so the form fills from the friends in memory,
        // including the one added above.
        game.Open(FindFriendController.WindowName).Stage.Find<FindFriendController>()!.OnFriendsFoundResponse();
        game.Settle();

        Assert.True(game.Has($"FriendCard_{Guide}/Star") && game.Has("FriendCard_7") && !game.Has("FriendCard_7/Star"));
        Assert.Empty(game.Back().Windows);
    }

    [Fact]
    public void Invites_take_up_to_five_valid_addresses()
    {
        var invited = new List<string>();
        game.AtFriends().Click("BtnInvite").Stage.Find<EmailInviteController>()!.Invited += invited.Add;

        Enter(0, "0@example").Expect("Wrong email format!");
        Assert.False(Sight.IsUsable(game.Find("BtnSendInvite")) || game.Has("InputFieldEmail1") || game.Has("BtnRemove"));
        Enter(0, ".org");
        // A valid address opens the next row, so the rows have to be filled in order. After the
        // fifth no further field appears.
        for (var row = 1; row < 5; row++)
            Enter(row, $"{row}@example.org");
        Assert.Equal(5, game.Stage.FindAll<InputField>().Count);
        game.Click("InputFieldEmail2/BtnRemove").Click("BtnSendInvite");

        // Removing row 2 takes out only its own address, and the others keep their order.
        Assert.Equal(["0@example.org", "1@example.org", "3@example.org", "4@example.org"], invited);
        Assert.Equal([Window], game.Click("InputEmail").Back().Windows);

        GameDriver Enter(int row, string text) => game.Click($"InputFieldEmail{row}/InputEmail").Type(text).PressKey(Key.Enter);
    }

    [Fact]
    public void An_address_needs_a_name_one_at_sign_and_a_dotted_domain()
    {
        // Two dots in a row are accepted within the domain, but it may neither begin nor end with
        // one, and a second at sign is refused.
        Assert.All(["a@b.c", "a@b..c"], address => Assert.True(EmailInviteController.VerifyEmailAddress(address)));
        Assert.All(["a@b", "@b.c", "a@.b", "a@b.", "a@b@c.d", "a.b"],
            address => Assert.False(EmailInviteController.VerifyEmailAddress(address)));
    }

    /// <summary>Asks suggested players, some of whom say no, until the list is so long.</summary>
    private List<Friend> Befriend(int count)
    {
        // Each round asks only as many players as places are free: with 1 friend of 10 it asks
        // nine, and if six accept, the next round asks three. The skipped minute gives them time
        // to answer, and the restart loads the answers.
        while (game.User.Friends.All.Count < count)
        {
            var suggested = game.AtFriends().Cards().Except(game.User.Friends.All.Keys).Take(count - game.User.Friends.All.Count).ToList();
            suggested.ForEach(id => game.ClickOnCard("BtnRequest", id));
            game.SkipMinutes(1).Restart();
        }

        return [.. game.User.Friends.All.Values];
    }
}
