using System.Text.Json.Nodes;
using Tools.Bench;

namespace Tests.Hosting;

public sealed class CommunityTests : ServerTest
{
    [Fact]
    public void Two_accounts_befriend_each_other_and_part()
    {
        var other = Server.NewPlayer();
        Player.Do("friend_request", $"{{'userId':'{other.Id}'}}");
        Player.Do("friend_request", $"{{'userId':'{other.Id}'}}");

        other.Do("refresh");
        Assert.Equal(Player.Id, (string?)Assert.Single(Letters(0, other))["id"]);
        other.Do("inbox", $"{{'deleteIds':[{At("inbox.lastId", other)}]}}");
        other.Do("friend_confirm", $"{{'userId':'{Player.Id}','accepted':true}}");

        Player.Do("refresh");
        Assert.True((bool)Assert.Single(Letters(1))["confirmed"]!);
        Assert.Contains(other.Id, Column("friends.friends", "id"));
        Assert.Contains(Player.Id, Column("friends.friends", "id", other));

        other.Do("friend_remove", $"{{'userId':'{Player.Id}'}}");

        // The first player's screens have not heard of it yet.
        Player.Do("friend_refresh_help", $"{{'friendId':'{other.Id}'}}");
        Player.Do("start_mission", $"{{'levelId':'ep01_main01','friendId':'{other.Id}'}}");
        Assert.Equal(["npc_guide"], Column("friends.friends", "id"));
    }

    [Fact]
    public void A_flood_of_requests_stops_short_of_the_mailbox()
    {
        var strangers = Enumerable.Range(0, 31).Select(_ => Server.NewPlayer()).ToList();
        strangers.ForEach(stranger => stranger.Do("friend_request", $"{{'userId':'{Player.Id}'}}"));

        Player.Do("refresh");
        Assert.Equal(30, Letters(0).Count);
        Assert.False((bool)Assert.Single(Letters(1, strangers[^1]))["confirmed"]!);
    }

    [Fact]
    public void Computer_run_players_answer_requests_but_never_overfill_the_list()
    {
        for (var round = 0; round < 3; round++)
        {
            foreach (var candidate in Player.Do("get_friend_candidates")["friends"]!.AsArray())
                Player.Do("friend_request", $"{{'userId':'{candidate!["id"]}'}}");
        }
        Assert.Equal(24, At("friends.issuedRequests").AsArray().Count);

        Wait(TimeSpan.FromMinutes(1));

        Assert.Equal((Data.Globals.BaseFriendshipLimit, 24), (At("friends.friends").AsArray().Count, Letters(1).Count));
    }

    [Fact]
    public void A_friend_rests_after_helping_unless_gems_wake_them()
    {
        bool Helps() => !IsRefusal(Player.Try("start_mission", "{'levelId':'ep01_main01','friendId':'npc_guide'}"));

        Assert.Equal([true, false], [Helps(), Helps()]);
        Player.Do("friend_refresh_help", "{'friendId':'npc_guide'}");
        Assert.Equal([true, false], [Helps(), Helps()]);
        Clock.Advance(TimeSpan.FromHours(Data.Globals.FriendshipCooldownHours));
        Assert.True(Helps());
        Assert.Equal(60 - Data.Globals.HCCostForFriendRefresh, Player.Gems);
    }

    [Fact]
    public void A_season_begins_with_the_first_fight_and_ends_with_a_reward_by_place()
    {
        var league = Data.Utils.GetLeague(0);
        Assert.Null(Player.Do("get_season_state")["endDate"]);

        Assert.Equal(0, (int)Duel(Opponents()[0], claimWin: true, Defeat)["trophies"]!);
        Assert.Equal(league.TrophyReward, (int)Duel(Opponents()[0], claimWin: true, Victory)["trophies"]!);
        Assert.Equal((league.MedalReward, 0), ((int)At("property.medals"), (int)At("info.initialTrophies")));

        var end = DateTimeOffset.Parse((string)Player.Do("get_season_state")["endDate"]!);
        Wait(end - Clock.GetUtcNow() - TimeSpan.FromSeconds(5));
        Assert.NotEmpty(Letters(4).Concat(Letters(6)));
        var cohort = Player.Do("get_leaderboard", "{'leaderboard':1}")["records"]!.AsArray();
        var place = 1 + cohort.Count(row => (int)row!["trophies"]! > (int)At("info.trophies"));

        Wait(TimeSpan.FromDays(30));
        Assert.Equal($"{place}", (string?)Letters(2)[^1]["pickablePayload"]!["param1"]);
        Assert.Equal((int)At("info.trophies"), (int)At("info.initialTrophies"));
        Assert.Null(Player.Do("get_season_state")["endDate"]);
    }

    [Fact]
    public void Opponents_stand_until_they_are_paid_away_and_grow_with_the_team()
    {
        int Levels() => Player.Do("get_pvp_candidates", "{'amount':3,'refresh':true}")["candidates"]!.AsArray()
            .Sum(rival => (int)rival!["level"]!);
        var offer = Opponents();
        Player.Do("get_pvp_candidates", "{'amount':2,'refresh':false}");
        Assert.Equal(offer, Opponents());

        var againstBeginner = Levels();
        Assert.Empty(offer.Intersect(Opponents()));
        Assert.Equal(200 - Data.Globals.SCCostForPvpRefresh, Player.Coins);

        Player.Enrich().Do("update_team", Team(Owned(stars: 2).Take(Data.Globals.BaseAmountOfStarsInMission / 2).Take(5)));
        Assert.True(Levels() > againstBeginner * 2);
    }

    [Fact]
    public void A_person_can_be_fought_and_hears_of_it()
    {
        var defender = Server.NewPlayer();
        var sparringPartner = Opponents(defender)[0];
        defender.Do("start_pvp_mission", $"{{'enemyId':'{sparringPartner}'}}");
        Player.Do("apply_cheat", "{'unlockContent':false,'unlockInbox':false}");
        for (var tries = 0; tries < 100 && !Opponents().Contains(defender.Id); tries++)
            Player.Do("get_pvp_candidates", "{'amount':3,'refresh':true}");

        Duel(defender.Id, claimWin: false, Defeat);

        defender.Do("refresh");
        var report = Assert.Single(Letters(4, defender));
        Assert.Equal((Player.Id, (int)At("info.trophies", defender)), ((string?)report["opponentUserId"], (int)report["trophiesUpdate"]!));
    }

    [Fact]
    public void A_fight_left_unfinished_is_reported_as_a_failed_attack()
    {
        var opponents = Opponents();

        Player.Do("start_pvp_mission", $"{{'enemyId':'{opponents[0]}'}}");
        Player.Do("start_pvp_mission", $"{{'enemyId':'{opponents[1]}'}}");

        Assert.Equal(opponents[0], (string?)Assert.Single(Letters(6))["opponentUserId"]);
    }

    [Fact]
    public void A_social_login_on_a_second_device_asks_and_then_hands_over_the_linked_profile()
    {
        static string Login(string overwrite) => $"{{'accountId':'a','accessToken':'practice:a','overwrite':'{overwrite}'}}";
        var firstDevice = Server.NewPlayer();
        Assert.Null(firstDevice.Do("facebook_login", Login(""))["useKey"]);
        Fight("ep01_main01");

        Assert.True((bool)Player.Do("facebook_login", Login(""))["needsDecision"]!);
        var handover = Player.Do("facebook_login", Login("False"));
        (Player.Key, Player.SessionKey) = ((string)handover["useKey"]!, (string)handover["useSessionKey"]!);
        Player.Counter = (int)handover["lastResponseKey"]!;
        Player.Do("buy_coins", "{'amount':500}");

        firstDevice.Do("refresh");
        Assert.Equal((firstDevice.Id, 700), (Player.Id, firstDevice.Coins));
    }

    [Fact]
    public void The_top_list_is_the_fifty_best_of_all_and_holds_the_own_row_only_at_its_true_place()
    {
        Duel(Opponents()[0], claimWin: true, Victory);
        var best = Top();
        Assert.Equal(50, best.Count);
        Assert.DoesNotContain(Player.Id, best.Select(row => row.Id));
        Assert.Equal(best.OrderByDescending(row => row.Trophies), best);

        var trophies = best[9].Trophies + 1;
        Server.Restart(() => SetTrophies(Player, trophies));
        var withPlayer = Top();

        Assert.Equal(50, withPlayer.Count);
        Assert.Equal((Player.Id, trophies), withPlayer[best.Count(row => row.Trophies >= trophies)]);
        Assert.Equal(best.SkipLast(1).Select(row => row.Id), withPlayer.Where(row => row.Id != Player.Id).Select(row => row.Id));
    }

    private List<string> Opponents(WireClient? player = null) =>
        [.. (player ?? Player).Do("get_pvp_candidates", "{'amount':3,'refresh':false}")["candidates"]!.AsArray()
            .Select(rival => (string)rival!["id"]!)];

    private JsonNode Duel(string enemyId, bool claimWin, string ending)
    {
        var fight = Player.Do("start_pvp_mission", $"{{'enemyId':'{enemyId}'}}")["pvpMissionId"];
        var win = claimWin ? "true" : "false";
        return Player.Do(
            "finish_pvp_mission", $"{{'win':{win},'enemyId':'{enemyId}','pvpMissionId':{fight},'record':{{'events':[{ending}]}}}}");
    }

    private List<(string Id, int Trophies)> Top() =>
        [.. Player.Do("get_leaderboard", "{'leaderboard':0}")["records"]!.AsArray()
            .Select(row => ((string)row!["id"]!, (int)row["trophies"]!))];

    /// <summary>Gives a player more trophies than fights could in a test, straight in the stopped server's database.</summary>
    private void SetTrophies(WireClient player, int trophies)
    {
        using var database = AccountsFile.Open(Server.Folder);
        using var update = database.CreateCommand();
        update.CommandText = "UPDATE players SET trophies = $1, state = json_set(state, '$.Arena.Trophies', $1) WHERE id = $2";
        update.Parameters.AddWithValue("$1", trophies);
        update.Parameters.AddWithValue("$2", player.Id);
        Assert.Equal(1, update.ExecuteNonQuery());
    }
}
