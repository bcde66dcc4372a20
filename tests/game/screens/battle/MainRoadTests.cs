/*
 * Drives whole rounds of play and compares what the victory scene shows with what the user really
 * gained. A test usually takes a Wealth snapshot, fights, raids or loses, takes another and passes
 * both to AssertShowsGain while the victory scene is still open. Other tests cover what happens
 * when a start cannot be paid or is refused, and where the player lands afterwards. StartDuel is
 * shared with ControlsTests.
 */
using App.Battle;
using App.Data;
using App.Screens.Battle;
using App.Shell;
using App.Ui;
using App.User;
using App.Vis;
using Engine.Input;
using Tools.Play;

namespace Tests.Screens.Battle;

/// <summary>From the map through a fight or a raid to the rewards, by clicks and against the real server.</summary>
public sealed class MainRoadTests
{
    private const string First = "ep01_main01", Second = "ep01_main02";

    [Fact]
    public void A_win_pays_what_the_victory_scene_shows_and_opens_the_next_mission_for_good()
    {
        using var game = Play.NewPlayer();
        // Taken before the mission is opened, so the later difference holds everything the fight
        // paid.
        var before = Wealth.Of(game);

        game.OpenMission(First).Click("BtnFight").Fight().WaitWindow("WinChestWindow");
        // The hint must be absent when the chest window has just opened; the text asking for a
        // click is expected only after 3 s.
        Assert.False(game.Has("LblTapToOpen"));
        game.Wait(3).Expect("Click the chest").CollectRewards();

        var after = Wealth.Of(game);
        // This reads labels of the victory scene, so it has to run before BtnContinue leaves it.
        AssertShowsGain(game, before, after);
        game.Click("BtnContinue").WaitScene("Map").OpenMission(Second).Restart();
        // After the restart the user is loaded again, so equal snapshots show that the rewards
        // were really kept and not just displayed.
        Assert.Equivalent(after, Wealth.Of(game), strict: true);
        Assert.True(game.User.Progress.CompletedMissions[First].Star(0));
    }

    [Fact]
    public void A_loss_has_no_chest_pays_nothing_and_can_be_replayed()
    {
        using var game = Play.NewPlayer();
        var before = Wealth.Of(game);

        game.OpenMission(First).Click("BtnFight").Lose().Expect("Defeat").WaitScene("VictoryBattle").Expect("+ 0 XP");

        Assert.Equal("0", game.TextOf("UiSceneVictory/PnlCoins"));
        Assert.Equivalent(before, Wealth.Of(game), strict: true);
        Assert.Equal(0, game.User.GetFinishedMissionCount());
        // BtnRepeat leads back to the prebattle window, hence the second click on BtnFight.
        game.Click("BtnRepeat").Click("BtnFight").Fight().Expect("Victory!");
    }

    [Fact]
    public void A_star_that_asks_for_a_unit_names_it_as_the_player_knows_it()
    {
        using var game = Play.NewPlayer();

        game.Enrich().Load("Map").OpenMission("ep01_main03").Expect("Fight with Grandpa");

        // Grandpa1 is the internal id; the player must see only the display name.
        Assert.False(game.Shows("Grandpa1"));
    }

    [Fact]
    public void Five_boosted_raids_of_a_scholar_cost_five_tickets_and_pay_what_is_shown()
    {
        using var game = Play.NewPlayer().Enrich();
        game.Load("Inventory").Click("Btn_Rune_Scholar").Click("BtnUse").Click("BtnUnitCard_1").Back().Load("Map");
        game.Request(actions => actions.ApplyVial("XP_Booster", null)).Request(actions => actions.ApplyVial("SC_Booster", null));
        // Both boosters and the rune are used before this snapshot, so spending them does not
        // count against the gain.
        var (before, stamina, mission) = (Wealth.Of(game), Stamina(game), game.Data.Missions[First]);

        game.OpenMission(First).Click("BtnTicket5Raids").CollectRewards();

        AssertShowsGain(game, before, Wealth.Of(game));
        // The product is cut to a whole number once, after all five raids are multiplied. With a
        // reward of 11 and a power of 1.5, for example, that is 82, where cutting each raid by
        // itself would give 80.
        Assert.Equal((int)(5 * mission.Reward.Soft * game.Data.Globals.SCBoostPower), game.User.SoftCurrency - before.Coins);
        Assert.Equal(before.Items["Ticket"] - 5, game.User.Tickets);
        Assert.Equal(stamina - 5 * mission.Cost.Stamina, Stamina(game));
    }

    [Fact]
    public void A_hard_mission_is_replayed_and_paid_for_as_hard()
    {
        using var game = Play.NewPlayer().Enrich().Load("Map");
        // The hard variant has its own id, derived from the normal mission, and its own costs and
        // rewards.
        var hard = game.Data.Missions[game.Data.Utils.GetDifficultyMission(First, (int)MissionDifficulties.Hard)];
        game.Click("BtnHard").Wait(2).OpenMission(hard.Id);
        Assert.False(Sight.IsUsable(game.Find("BtnTicketRaid")));
        game.Click("BtnFight").Lose().CollectRewards().Click("BtnRepeat").Expect($"Fight! {hard.Cost.Stamina}x");
        // Read after the first, lost fight, so the difference below holds the price of the replay
        // alone.
        var stamina = Stamina(game);

        game.Click("BtnFight").WaitBattle();

        // Falling back to the normal mission on a replay would show here as another object and
        // below as another price.
        Assert.Same(hard, game.Stage.Find<BattleSession>()!.CurrentMission);
        Assert.Equal(stamina - hard.Cost.Stamina, Stamina(game));
    }

    [Fact]
    public void Too_little_stamina_asks_for_a_refill_and_sends_nothing()
    {
        using var game = Play.NewPlayer().OpenMission(First);
        // Missions are started by request, without fighting, until stamina no longer covers the
        // cost. The prebattle window is already open, so it has to notice the shortage when
        // BtnFight is clicked.
        while (game.User.CanPay(game.Data.Missions[First].Cost))
            game.Request(actions => actions.StartMission(First, null, [], null));

        game.Click("BtnFight").WaitWindow("QuestionWindow").Expect("too tired");

        // SelectedBattleParams is what a battle is started from; null shows that none was handed
        // over.
        Assert.Null(Root.Instance.PersistentData.GetData(BattleHandOver.SelectedBattleParams));
    }

    [Fact]
    public void A_refused_start_loads_no_battle()
    {
        using var game = Play.NewPlayer().Allow("");
        // Handing the mission straight to the prebattle window goes round the map, so the start
        // itself is what gets refused.
        Root.Instance.PersistentData.PushData(BattleHandOver.SelectedMission, game.Data.Missions["ep01_main09"]);

        game.Open(PrebattleWindowController.WindowName).Click("BtnFight").Wait(2);

        Assert.Equal("Map", game.Scene);
        Assert.Contains("MessageWindow", game.Windows);
        Assert.Null(Root.Instance.PersistentData.GetData(BattleHandOver.SelectedBattleParams));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_duel_has_no_timer_and_no_chest_and_leads_back_to_the_opponents(bool won)
    {
        using var game = Play.NewPlayer().Enrich();
        var (medals, trophies) = (game.User.Medals, game.User.Trophies);

        Assert.False(StartDuel(game).Has("Timer"));
        // Twenty level 30 archers on one side settle who wins, so the same code serves both cases.
        for (var allies = 0; allies < 20; allies++)
            game.Spawn("Archer1", won ? CombatSide.Player : CombatSide.Enemy, position: 0, level: 30);
        game.Fight().Expect(won ? "Victory" : "Defeat").WaitScene("VictoryBattle").CollectRewards();

        Assert.Equal(won, game.User.Medals > medals);
        // The change in trophies is compared as a plain number, so a drop would have to be shown
        // with its minus sign.
        Assert.Equal($"{game.User.Trophies - trophies}", game.TextOf("UiSceneVictory/PnlTrophies"));

        Assert.Equal($"{game.User.Medals - medals}", game.TextOf("UiSceneVictory/PnlMedals"));
        game.Click("BtnContinue").WaitScene("Landing").WaitWindow("PvpWindow");
    }

    [Fact]
    public void Giving_up_leads_to_the_opponents_after_a_duel_and_home_after_a_mission()
    {
        using var game = Play.NewPlayer().Enrich();

        // Back closes the opponents' window, so that the map button can be clicked for the mission
        // that follows.
        StartDuel(game).Click("BtnPause").Click("BtnHome").WaitScene("Landing").WaitWindow("PvpWindow").Back();
        game.Click("Map_Button").OpenMission(First).Click("BtnFight").WaitBattle();
        Assert.True(game.Has("Timer"));

        Assert.Empty(game.Click("BtnPause").Click("BtnHome").WaitScene("Landing").Windows);
    }

    [Fact]
    public void A_key_cuts_the_result_picture_short()
    {
        using var game = Play.NewPlayer().OpenMission(First).Click("BtnFight").Fight();

        // The limit is the check itself: after the key the chest has to appear within 1.
        game.Step().PressKey(Key.Escape).WaitUntil(() => game.Windows.Contains("WinChestWindow"), "the chest", limit: 1);
    }

    [Fact]
    public void A_replay_without_stamina_can_be_paid_for_on_the_victory_scene()
    {
        // A ticket raid reaches the victory scene without a battle; the loop after it then uses up
        // the stamina.
        using var game = Play.NewPlayer().Enrich().OpenMission(First).Click("BtnTicketRaid").CollectRewards();
        while (game.User.CanPay(game.Data.Missions[First].Cost))
            game.Request(actions => actions.StartMission(First, null, [], null));

        // The first BtnFight only brings up the question. Its OK buys the refill, and BtnFight has
        // to be clicked again to start.
        game.Click("BtnRepeat").Click("BtnFight").Click("QuestionWindow/BtnOK").Click("BtnFight").WaitBattle();

        Assert.Equal(First, game.Battle.CurrentMission!.Id);
    }

    [Fact]
    public void A_level_gained_in_battle_pays_what_its_window_shows()
    {
        using var game = Play.NewPlayer();
        var gems = 0;
        // Missions are played in order, ep01_main01, ep01_main02 and so on, until the first level
        // is gained. The gems are read again before each fight, so the difference used later
        // covers only the last one.
        for (var mission = 1; game.User.Level == 1; mission++)
        {
            gems = game.User.HardCurrency;
            game.OpenMission($"ep01_main{mission:00}").Click("BtnFight").Fight().WaitWindow("WinChestWindow");
            // The chest of the fight that raised the level is left closed here, because the steps
            // after the loop open it by hand.
            if (game.User.Level == 1)
                game.CollectRewards().Click("BtnContinue");
        }

        game.Click("BtnChest").Click("BtnOK").WaitWindow("PlayerLvlUpWindow").Expect($"+ {game.User.HardCurrency - gems} Gems");
        Assert.False(game.Has("BtnContinue"));
        // Noted while the level-up window is open, then compared with the hero notification on the
        // map: the two must agree, whether or not something was unlocked.
        var unlocks = game.Has("PnlUnlocked");
        Assert.Equal(unlocks, game.Back().Click("BtnContinue").WaitScene("Map").Has("BtnMapNotif_HERO_UPGRADE"));
    }

    /// <summary>
    /// Returns with the duel already running. Request has to deliver the reply before it returns,
    /// since the opponent is set in the callback and used in the next statement. The first of the
    /// three candidates is taken.
    /// </summary>
    internal static GameDriver StartDuel(GameDriver game)
    {
        Friend opponent = null!;
        game.Request(actions => actions.GetPvpCandidates(3, refresh: false, reply => opponent = reply.Candidates[0]));
        return game.Open("PrebattleWindow", new PrebattleWindowController.PreBattleParams { Mode = BattleMode.Pvp, Opponent = opponent })
            .Expect($"#{opponent.Id}").Click("BtnFight").WaitBattle();
    }

    private static int Stamina(GameDriver game) => game.User.Stamina.Currency.Value;

    /// <summary>
    /// Needs the victory scene on screen and the user still in the state that the second snapshot
    /// was taken from, because levels and current XP are read live.
    /// </summary>
    private static void AssertShowsGain(GameDriver game, Wealth before, Wealth after)
    {
        Assert.Equal($"{after.Coins - before.Coins}", game.TextOf("UiSceneVictory/PnlCoins"));
        Assert.Equal($"{game.User.CurrentXp}/{game.User.XpToNextLevel} (+{after.Xp - before.Xp} XP)", game.TextOf("LblXp"));
        Assert.Equal($"{game.User.Level}", game.TextOf("LblPlayerLevel"));
        Assert.Equal($"+ {after.UnitXp - before.UnitXp} XP", game.TextOf("LblUnitXp"));
        Assert.NotEmpty(game.Find("PnlLoot").Children);
        foreach (var icon in game.Find("PnlLoot").Children.Select(child => child.Require<UnitIconView>()))
        {
            // An icon carries no item id, so the item is found by its sprite name. Single throws
            // if no item or more than one uses that icon.
            var item = game.Data.Items.Values.Single(item => item.IconName == icon.ImgIcon!.Sprite!.Name);
            // An item not owned before counts as 0, so going from none to 2 must read 2x.
            Assert.Equal($"{after.Items[item.Id] - before.Items.GetValueOrDefault(item.Id)}x", icon.LblCount!.Text);
        }

        Assert.Empty(Sight.TextDefects());
    }

    /// <summary>Experience is counted from level 1, for the player and for the first unit of the team.</summary>
    private sealed record Wealth(int Coins, int Xp, int UnitXp, Dictionary<string, int> Items)
    {
        public static Wealth Of(GameDriver game)
        {
            var (user, unit) = (game.User, game.User.GetTeam(0)[0]);
            // XP within a level starts over at each level-up, so the cost of all passed levels is
            // added. At level 3 with 40 XP the total is the needs of levels 1 and 2 plus 40, and a
            // gain across a level stays positive. The items are copied into a new dictionary, so
            // later changes to the user cannot alter the snapshot. Snapshots compare only while
            // the same unit leads the team.
            return new(
                user.SoftCurrency,
                user.CurrentXp + game.Data.UserLevels.Take(user.Level - 1).Sum(level => level.XPNeeded),
                unit.CurrentXp + Enumerable.Range(1, unit.Level - 1).Sum(level => game.Data.Utils.ScaleXp(unit.Stars, level)),
                new(user.Items));
        }
    }
}
