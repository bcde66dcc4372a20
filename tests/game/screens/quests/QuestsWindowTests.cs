/*
 * Covers the quests window: claiming from a row or from the details, the page it opens on,
 * refusals and the change of day. Progress is mostly written straight into the user before the
 * window opens, and one test earns it by playing missions. Rewards are checked as exact sums, so a
 * double payment would show. The field gives every case a new player, which Dispose ends.
 */
using App.Net;
using App.Screens.Quests;
using Tools.Play;

namespace Tests.Screens.Quests;

public sealed class QuestsWindowTests : IDisposable
{
    private const string Window = QuestsWindowController.WindowName;

    private readonly GameDriver game = Play.NewPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quest_is_paid_once_from_its_row_or_its_details_and_stays_claimed()
    {
        game.Enrich().Load("Map").Click("BtnMapNotif_QUESTS");
        var gems = game.User.HardCurrency;
        Assert.Equal("3", game.TextOf("PnlBookmark3/ImgBadge"));

        game.DoubleClick("BtnClaim_Story1").Settle();
        // The second quest is claimed through its details, again with a double click. Two of three
        // claims take the badge from 3 to 1.
        game.Click("Stars1").DoubleClick("BtnOK").WaitGone(QuestInfoController.WindowName);

        Assert.False(game.Has("Story1") || game.Has("Stars1"));
        Assert.Equal("1", game.TextOf("PnlBookmark3/ImgBadge"));
        game.Restart();
        Assert.Equal(gems + game.Data.Quests["Story1"].RewardHC + game.Data.Quests["Stars1"].RewardHC, game.User.HardCurrency);
        Assert.DoesNotContain("Story1", game.User.QuestProgress.Progress.Keys);
    }

    [Fact]
    public void An_unfinished_quest_only_shows_its_details_and_the_day_counts_down()
    {
        game.User.QuestProgress.Progress["Daily_Spells"] = 2;
        // A day of 24 hours less 90 minutes leaves 22h 30m, and the moments already played bring
        // it down to 29.
        game.SkipMinutes(90).Open(Window).Expect("22h 29m");
        // Begun at 2 of 5, this quest must be listed before the untouched ones.
        Assert.Equal("Daily_Spells", game.Stage.FindAll<QuestItemParentController>()[0].GetQuest().Id);

        game.Click("BtnClaim_Daily_Spells").Expect("(2/5)").Click("BtnOK");

        Assert.Equal([Window], game.Windows);
        Assert.True(game.Has("Daily_Spells"));
    }

    [Theory]
    [InlineData("PnlWeekly", "Weekly_Wins")]
    [InlineData("PnlStatic", "Weekly_Wins", "Story1", "Stars1")]
    [InlineData("PnlDaily", "Weekly_Wins", "Story1")]
    public void It_opens_on_the_page_with_strictly_the_most_to_claim(string page, params string[] completed)
    {
        foreach (var id in completed)
            game.User.QuestProgress.Progress[id] = int.MaxValue;

        Assert.True(game.Open(Window).Has(page));
    }

    [Fact]
    public void A_refused_claim_keeps_its_row()
    {
        game.User.QuestProgress.Progress["Daily_Wins"] = int.MaxValue;

        // With the request refused, the row has to stay so that the claim can be tried again.
        game.Allow("").Open(Window).Click("BtnClaim_Daily_Wins");

        Assert.True(game.Has("Daily_Wins"));
    }

    [Fact]
    public void A_finished_row_that_a_new_day_has_started_afresh_asks_for_nothing()
    {
        game.User.QuestProgress.Progress["Daily_Wins"] = int.MaxValue;
        game.Open(Window);

        // The window stays open past midnight and still shows the quest as finished. The request,
        // whose own answer is ignored, brings the user's new day, so the claim must show progress
        // from 0.
        game.SkipMinutes(60 * 25).Request(actions => actions.GetFriendCandidates(null));
        game.Click("BtnClaim_Daily_Wins").Expect("(0/").Click("BtnOK");

        Assert.Equal([Window], game.Windows);
        Assert.True(game.Has("Daily_Wins"));
    }

    [Fact]
    public void A_quest_that_was_finished_by_playing_is_announced_and_claimed_once()
    {
        Assert.False(game.Has("BtnMapNotif_QUESTS"));
        for (var mission = 1; !game.Has("BtnMapNotif_QUESTS"); mission++)
            game.PlayMission($"ep01_main{mission:00}");
        Assert.True(game.Back().WaitScene("Landing").Has("PnlQuestCompleted"));

        var quest = game.Click("BtnQuests").Stage.FindAll<QuestItemParentController>().First(row => row.IsCompleted).GetQuest();
        // The expected purse is worked out before the claim, since the row is gone afterwards.
        var paid = (game.User.SoftCurrency + quest.RewardSC, game.User.HardCurrency + quest.RewardHC);
        game.DoubleClick($"BtnClaim_{quest.Id}").Settle();
        Assert.False(game.Has(quest.Id));

        // This claim goes round the window, so it is the server that has to turn it down.
        game.Restart().Request(actions => actions.ClaimQuestReward(quest.Id, reply => Assert.False(reply.Success())));
        Assert.Equal(paid, (game.User.SoftCurrency, game.User.HardCurrency));
    }
}
