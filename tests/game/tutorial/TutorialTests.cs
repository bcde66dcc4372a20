/*
 * Plays the tutorial's lessons in a driven game and checks where they lead, what they block and
 * what state they leave behind. Some tests walk the whole road with TutorialRoad, which plays up
 * to a given mission and then visits the village. The others set a player up, pick lessons with
 * WithLessons, and move on with FollowOneStep or Follow while reading the lesson, the scene and
 * the pointer. Veteran prepares a player for whom the state-dependent lessons apply, and PointedAt
 * names the object under the hand. A test owns its game and disposes of it, so no progress is
 * shared.
 */
using App.Data;
using App.Screens.Battle;
using App.Screens.Home;
using App.Screens.Pvp;
using App.Screens.Units;
using App.Tutorials;
using App.Ui;
using App.WorldMap;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;
using Tools.Play;
using static App.Tutorials.RCTutorial;

namespace Tests.Tutorials;

/// <summary>
/// FollowOneStep returns a bool, and the loops assert it, so a lesson that has no further step
/// fails the test at once instead of spinning for ever.
/// </summary>
public sealed class TutorialTests
{
    /// <summary>The lessons that depend on what the player owns rather than on how far they have come.</summary>
    private static readonly string[][] StateLessons =
    [
        [HeroUpgLanding, HeroUpgBuy],
        [StaminaRefreshMap, StaminaRefreshLanding, StaminaRefresh],
        [TierUpgradeLanding, TierUpgrade],
        [CraftLanding, Craft],
        [ChangeUnitLanding, ChangeUnit],
        [RuneLanding, Rune],
        [HardMode],
    ];

    /// <summary>
    /// Progress must also outlive the session: the unfinished lessons are read before and after a
    /// restart, and the two lists have to match in order as well as in content.
    /// </summary>
    [Fact]
    public void A_new_player_who_only_follows_and_fights_wins_nine_missions_and_every_lesson_on_the_way()
    {
        using var game = Play.NewPlayer(new PlayOptions { Tutorial = true });
        var road = new TutorialRoad(game);
        road.PlayUntil(9);
        road.VisitVillage();

        // Subtracting the state lessons lets them be finished or not, since a new player may or
        // may not meet their conditions. A lesson outside those groups that is still open remains
        // in the difference and fails the test.
        var left = road.Unfinished;
        Assert.Empty(left.Except(StateLessons.SelectMany(group => group)));
        game.Restart();
        Assert.Equal(left, road.Unfinished);
    }

    /// <summary>
    /// With quits set, the road breaks off as it goes, so reaching mission nine and the village is
    /// itself most of the proof. The list of unfinished lessons is not checked here, because a
    /// broken-off lesson may rightly stay open.
    /// </summary>
    [Fact]
    public void Quitting_after_every_step_never_bars_the_road()
    {
        using var game = Play.NewPlayer(new PlayOptions { Tutorial = true });
        var road = new TutorialRoad(game, quits: true);
        road.PlayUntil(9);
        road.VisitVillage();

        // A lesson that begins with an event, such as a sale, waits for the next one once it has been broken off.
        Assert.True(game.Tutorial.IsTutorialPartFinished(PvpUnlocked));
    }

    /// <summary>
    /// Complements the new player's road: here the state lessons are the ones selected and none may
    /// be left over. Both values of quits must give the same end, so breaking off may delay these
    /// lessons but not lose them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_owns_what_they_teach_is_led_through_the_other_lessons(bool quits)
    {
        using var game = Veteran().WithLessons([.. StateLessons.SelectMany(group => group)]);
        var road = new TutorialRoad(game, quits);
        road.VisitVillage();
        Assert.Empty(road.Unfinished);
    }

    /// <summary>
    /// The sale falls between the fourth and the fifth mission, so the team is changed after
    /// PlayUntil(4) and the outcome is read after PlayUntil(5).
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sale_takes_the_spare_unit_only_while_it_stands_in_no_team_and_the_lesson_to_level_up_follows_either_way(bool enlisted)
    {
        using var game = Play.NewPlayer(new PlayOptions { Tutorial = true });
        var road = new TutorialRoad(game);
        road.PlayUntil(4);
        if (enlisted)
        {
            // Enlisting goes through the team screen as a player would do it. The assertion that
            // follows guards the setup: if the unit had not joined the team, the enlisted case
            // would prove nothing.
            game.Load(RCUiConfig.Scene.TeamManagement).Enlist(game.User.Units[Part_DisassembleUnit.SpareUnit], 3).Back();
            Assert.Contains(game.User.GetTeam(0), unit => unit.Id == Part_DisassembleUnit.SpareUnit);
        }

        road.PlayUntil(5);
        // Enlisted is also the expected ownership: true means that the unit is still there after
        // the sale lesson, false means that it was sold. The two lessons must be finished in both
        // cases.
        Assert.Equal(enlisted, game.User.Units.ContainsKey(Part_DisassembleUnit.SpareUnit));
        Assert.DoesNotContain(DisassembleUnit, road.Unfinished);
        Assert.DoesNotContain(MinionLvlUp, road.Unfinished);
    }

    /// <summary>
    /// The team is given as unit ids, once with one member and once with two, so that the lesson
    /// cannot pass by avoiding one fixed unit or one fixed place.
    /// </summary>
    [Theory]
    [InlineData("2")]
    [InlineData("1", "2")]
    public void The_sale_leads_to_a_unit_that_stands_in_no_team_and_never_to_one_that_the_player_put_in_it(params string[] team)
    {
        using var game = Play.NewPlayer().Enrich().Request(actions => actions.UpdateTeam([[.. team]], null));
        game.WithLessons(DisassembleUnitMap, DisassembleUnitLanding, DisassembleUnit).Click("Map_Button").WaitScene(RCUiConfig.Scene.Map);
        // PointedAt gives null while no live pointer exists, and comparing with true counts that
        // as not there yet. The loop therefore ends at the first target that is a unit card,
        // before the card is chosen.
        while (PointedAt(game)?.StartsWith("UnitCardParrent_") != true)
            Assert.True(game.FollowOneStep(), $"The lesson {game.Lesson} points at no card.");

        // Card names end in the unit's id, so a team of "1" and "2" forbids UnitCardParrent_1 and
        // UnitCardParrent_2. After the lesson has run to its end, the team's units must still be
        // owned, which also covers a wrong choice made later on.
        Assert.DoesNotContain(PointedAt(game), team.Select(id => "UnitCardParrent_" + id));
        game.Follow();
        Assert.True(game.Tutorial.IsTutorialPartFinished(DisassembleUnit));
        Assert.All(team, id => Assert.Contains(id, game.User.Units.Keys));
    }

    /// <summary>
    /// Closing the window by the back key would skip the click that the lesson needs, so the window
    /// has to stay open until its button is pressed.
    /// </summary>
    [Fact]
    public void The_back_key_leaves_alone_a_button_whose_click_a_lesson_waits_for()
    {
        using var game = Play.NewPlayer().Enrich().WithLessons(MinionLvlUp);
        // The result window is opened directly with 50 SC and no items, which spares the test a
        // real sale.
        game.Open(DisassembleController.WindowName, new DisassembleController.DisassembleData([], SC: 50)).Back();
        Assert.Contains(DisassembleController.WindowName, game.Windows);

        game.Click("BtnDisassembleOK");
        Assert.Equal(MinionLvlUp, game.Lesson);
    }

    /// <summary>
    /// The first loop stops as soon as the lesson is no longer Swipe, which is the gap between the
    /// two gestures. Loading the map there must drop the running lesson, and a second battle must
    /// be able to finish the tutorial from the start.
    /// </summary>
    [Fact]
    public void Leaving_the_battle_between_the_two_gestures_replays_both()
    {
        using var game = Play.NewPlayer().Enrich().WithLessons(Swipe, Zoom).Click("Map_Button");
        game.OpenMission("ep01_main03").Click("BtnFight").WaitBattle();
        while (game.Lesson == Swipe)
            Assert.True(game.FollowOneStep());

        game.Load(RCUiConfig.Scene.Map);
        Assert.Equal("", game.Lesson);
        game.OpenMission("ep01_main03").Click("BtnFight").WaitBattle().Follow();
        Assert.True(game.Tutorial.TutorialFinished);
    }

    /// <summary>
    /// Two steps are checked apart: the first moves the camera to the mission and locks the map,
    /// the second opens the mission's window and releases the map.
    /// </summary>
    [Fact]
    public void The_first_lesson_brings_its_mission_into_view_and_holds_the_map_until_it_is_chosen()
    {
        using var game = Play.NewPlayer().WithLessons(FirtMission);
        var map = game.Stage.Find<Map>()!;
        // The camera is sent far off sideways, so the mission can be in view later only if the
        // lesson itself brings it there.
        map.MapCamera.SetPosition(new Vector2(float.MaxValue / 4, 0));

        Assert.True(game.FollowOneStep());
        // The view is recorded after the step has moved it. A drag of 500 and a second of waiting,
        // enough to reveal a late glide, must then leave it unchanged, while Slot1 still has a
        // point that can be touched.
        var view = map.MapCamera.Rect;
        game.Drag(Screen.Area.Center, Screen.Area.Center - new Vector2(500, 0)).Wait(1);
        Assert.Equal(view, map.MapCamera.Rect);
        Assert.NotNull(Sight.PointOn(game.Find("Slot1")));

        Assert.True(game.FollowOneStep());
        game.WaitWindow(PrebattleWindowController.WindowName);
        Assert.True(map.Scrolls);
    }

    /// <summary>
    /// The map remembers that it was left on hard, but the lesson points at a normal mission. The
    /// walk therefore has to change the difficulty, or its target would not be on the map.
    /// </summary>
    [Fact]
    public void The_walk_back_to_the_map_turns_a_map_left_on_hard_to_the_mission_that_it_points_at()
    {
        using var game = Play.NewPlayer().Enrich().WithLessons(FreeGachaBackToMap).Click("Map_Button").Click("BtnHard").Wait(2);
        Assert.Equal(MissionDifficulties.Hard, game.Stage.Find<Map>()!.MissionDifficulty);
        game.Click("BtnMapBack").Click("GachaTent_Button").Click("Clouded_Summoning_Orb");
        game.WaitScene(RCUiConfig.Scene.Gacha).Click("BtnOK").WaitWindow("ShopWindow").Back();

        // At most five steps are allowed: with steps at 0 to 4 another one is followed, and at 5
        // the assertion fails if the mission window is still closed.
        for (var steps = 0; !game.Windows.Contains(PrebattleWindowController.WindowName); steps++)
            Assert.True(steps < 5 && game.FollowOneStep(), $"The lesson is stuck on {game.Scene}.");
        Assert.Equal(MissionDifficulties.Normal, game.Stage.Find<Map>()!.MissionDifficulty);
    }

    /// <summary>
    /// The detour leaves the village and returns, so the lesson has to find the gate in the newly
    /// loaded scene.
    /// </summary>
    [Fact]
    public void The_hand_points_at_the_gate_again_when_the_village_comes_back_from_a_detour()
    {
        using var game = Play.NewPlayer().WithLessons(FreeGachaBackToMap).PlayMission("ep01_main01").Click("BtnMapBack");
        game.Click("GachaTent_Button").Click("Clouded_Summoning_Orb").WaitScene(RCUiConfig.Scene.Gacha);
        game.Click("BtnOK").WaitWindow("ShopWindow").Back();
        Assert.Equal(VillageNames.Gate, PointedAt(game));

        game.Click(VillageNames.TeamTent).WaitScene(RCUiConfig.Scene.TeamManagement).Back().WaitScene(RCUiConfig.Scene.Landing);
        Assert.Equal(VillageNames.Gate, PointedAt(game));
        // Exactly one pointer may exist, which catches a hand left over from before the detour
        // beside the new one.
        Assert.Single(game.Stage.FindAll<TutorialPointer>());

        Assert.True(game.FollowOneStep());
        game.WaitScene(RCUiConfig.Scene.Map);
        Assert.Equal("Slot2", PointedAt(game));
    }

    /// <summary>
    /// Swipe and Zoom are still open here, so a battle could start them, and the walk to the map is
    /// in progress. The league fight must leave no lesson running, and the button on the map must
    /// work afterwards.
    /// </summary>
    [Fact]
    public void A_league_fight_starts_no_gesture_lesson_and_ends_the_walk_to_the_map()
    {
        using var game = Play.NewPlayer().Enrich().WithLessons(Swipe, Zoom, FreeGachaBackToMap).Click("Map_Button");
        game.OpenMission("ep01_main03").Back().Click("BtnMapBack").Click("GachaTent_Button").Click("Clouded_Summoning_Orb");
        game.WaitScene(RCUiConfig.Scene.Gacha).Click("BtnOK").WaitWindow("ShopWindow").Back();
        Assert.Equal(FreeGachaBackToMap, game.Lesson);

        game.Click("Board_Button").Click(game.Stage.Find<OpponentItemView>()!.BtnWhole.Owner).Click("PrebattleWindow/BtnFight").WaitBattle()
            .Wait(2);
        Assert.Equal("", game.Lesson);
        game.Load(RCUiConfig.Scene.Map).Click("BtnMapBack").WaitScene(RCUiConfig.Scene.Landing);
    }

    /// <summary>
    /// The walk ends in a fight that the player cannot pay for, so the lesson has to let go
    /// although its last step leads to a question instead of a battle.
    /// </summary>
    [Fact]
    public void A_fight_refused_for_stamina_at_the_end_of_the_walk_to_the_map_leaves_the_map_usable()
    {
        using var game = Play.NewPlayer().WithLessons(FreeGachaBackToMap).PlayMission("ep01_main01");
        // Starting the first mission over and over without playing it drains stamina until the
        // second, to which the walk leads, is out of reach.
        while (game.User.CanPay(game.Data.Missions["ep01_main02"].Cost))
            game.Request(actions => actions.StartMission("ep01_main01", null, [], null));
        game.Click("BtnMapBack").Click("GachaTent_Button").Click("Clouded_Summoning_Orb").WaitScene(RCUiConfig.Scene.Gacha);
        game.Click("BtnOK").WaitWindow("ShopWindow").Back().Follow().WaitWindow("QuestionWindow");

        Assert.Equal("", game.Lesson);
        game.Back().Back().Click("BtnMapBack").WaitScene(RCUiConfig.Scene.Landing);
    }

    /// <summary>
    /// The lesson leads to a purchase that must fail, and the route to the map afterwards shows
    /// that no button stayed blocked.
    /// </summary>
    [Fact]
    public void An_upgrade_that_cannot_be_afforded_ends_its_lesson_with_nothing_blocked()
    {
        using var game = Veteran().WithLessons(HeroUpgLanding, HeroUpgBuy);
        // The price is raised in the loaded data before the lesson starts, so even the enriched
        // player falls short.
        game.Data.Upgrades["BonusEnergy"][0].Cost.Hard = int.MaxValue;
        game.Follow().Click("BtnOK");

        Assert.Equal("", game.Lesson);
        game.Back().Click("Map_Button").WaitScene(RCUiConfig.Scene.Map);
    }

    /// <summary>
    /// Compares screen areas: the hand's picture against the texts of the window that holds the
    /// tab. The wait comes first because the window can be open before the hand has reached
    /// PnlBookmark3.
    /// </summary>
    [Fact]
    public void The_hand_on_a_tab_of_a_window_hides_none_of_its_texts_rather_than_the_blurred_menu_bar_behind_it()
    {
        using var game = Veteran().WithLessons(TierUpgradeLanding, TierUpgrade);
        while (!game.Windows.Contains(UnitDetailController.WindowName))
            Assert.True(game.FollowOneStep(), $"The lesson {game.Lesson} opens no unit.");
        game.WaitUntil(() => game.Stage.FindAll<TutorialPointer>().Exists(pointer => pointer.Target?.Name == "PnlBookmark3"), "the hand on the tab");

        var pointer = game.Stage.FindAll<TutorialPointer>().Find(pointer => pointer.Target?.Name == "PnlBookmark3")!;
        var hand = Sight.AreaOf(pointer.Owner.GetAllInChildren<Image>().First(picture => picture.Owner.Name == "Hand").Owner);
        var window = pointer.Target!.GetInParents<Window>()!.Owner;
        // Empty and hidden labels cannot be covered, and the tab's own label is left out because
        // the hand is meant to lie on it.
        var texts = window.GetAllInChildren<Label>()
            .Where(label => label.Text.Length > 0 && Sight.IsShown(label.Owner) && !label.Owner.IsUnder(pointer.Target!));
        Assert.All(texts, label => Assert.False(hand.Overlaps(Sight.AreaOf(label.Owner)), $"The hand covers \"{label.Text}\"."));
    }

    /// <summary>
    /// Walks on until the unit window is open and the lower narrator is active, then requires that
    /// none of the narrator's visible pictures overlaps a material count.
    /// </summary>
    [Fact]
    public void The_narrator_who_asks_for_materials_leaves_their_counts_in_sight()
    {
        using var game = Veteran().WithLessons(TierUpgradeLanding, TierUpgrade);
        while (!game.Windows.Contains(UnitDetailController.WindowName) || game.Stage.Find(NarratorController.Lower) is not { Active: true })
            Assert.True(game.FollowOneStep(), $"The lesson {game.Lesson} never asks for materials.");
        // Areas are read once, so anything still moving in would be measured away from its resting
        // place.
        game.Wait(0.5f);

        var narrator = game.Stage.Find(NarratorController.Lower)!.GetInChildren<NarratorView>()!.MainPanel.GetAllInChildren<Image>()
            .Where(picture => Sight.IsShown(picture.Owner)).Select(picture => Sight.AreaOf(picture.Owner)).ToList();
        var counts = Sight.FindAll("PnlReqItems/LblCount").Where(Sight.IsShown).ToList();
        // Assert.All passes on an empty list, so the counts must be shown to exist before their
        // areas mean anything.
        Assert.NotEmpty(counts);
        Assert.All(counts, count => Assert.DoesNotContain(narrator, part => part.Overlaps(Sight.AreaOf(count))));
    }

    /// <summary>
    /// If each block merely saved and put back what it found, ending the first would free buttons
    /// that the second still holds, and ending the second would put back the disabled state it had
    /// found. The buttons must stay off until both have ended, and then exactly those usable before
    /// must be usable again.
    /// </summary>
    [Fact]
    public void Overlapping_blocks_may_end_in_either_order()
    {
        using var game = Play.NewPlayer();
        var usable = game.Stage.FindAll<CButton>().FindAll(button => button.Interactable);
        EnableAllButtons first = new(false), second = new(false);

        first.Perform();
        second.Perform();
        first.Restore();
        Assert.DoesNotContain(usable, button => button.Interactable);
        second.Restore();
        Assert.Equal(usable, game.Stage.FindAll<CButton>().FindAll(button => button.Interactable));
    }

    /// <summary>
    /// Settles the game before looking, so a pointer still being placed is not missed. Pointers
    /// whose target is gone are passed over, and null means that none points at a living object.
    /// </summary>
    private static string? PointedAt(GameDriver game) =>
        game.Settle().Stage.FindAll<TutorialPointer>().Find(pointer => pointer.Target.IsAlive())?.Target!.Name;

    /// <summary>Tired, with a unit at its level cap and a team that is too dear for the starting energy.</summary>
    private static GameDriver Veteran()
    {
        // Builds the state through requests, so the server knows it too. Enriching comes first,
        // because the later steps need units, potions and tickets to spend.
        var game = Play.NewPlayer().Enrich();
        // First throws when no unit costs more than the starting energy, so data without such a
        // unit fails here and not in the middle of a lesson.
        var dear = game.User.Units.Values.First(unit => unit.Cost > game.Data.BonusEnergy["BonusEnergy0"][0]);
        game.Request(actions => actions.UpdateTeam([[dear.Id]], null));
        // One potion is spent per request and the level is read again each time, so the loop stops
        // at the cap whatever a potion is worth.
        while (game.User.Units["1"].Level < game.Data.Globals.MaxUnitLevel(game.User.Units["1"]))
            game.Request(actions => actions.ApplyRunes(new Dictionary<string, int> { ["Strong_XP_Potion"] = 1 }, "1", null));
        // Missions done by ticket use up stamina without a battle; the loop ends once 10 or less
        // is left.
        while (game.User.Stamina.Currency.Value > 10)
            game.Request(actions => actions.DoMissionWithTicket("ep01_main01", 1, null));
        return game;
    }
}
