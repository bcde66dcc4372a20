/*
 * Plays real battles through GameDriver and checks the controls around them: unit, friend,
 * power-up, spell and energy buttons, the timer, the pause menu and the boss poster. Most tests
 * start a new player, click through the prebattle window and then read button state, label text or
 * open windows as game time is moved on. Pausing is judged by comparing the Timer text before and
 * after a wait. The timer test needs no battle, since it feeds a bare GameSceneView.
 */
using App.Battle;
using App.Screens.Battle;
using App.Shell;
using App.Tutorials;
using Tools.Play;

namespace Tests.Screens.Battle;

public sealed class ControlsTests
{
    private const string First = "ep01_main01";

    [Fact]
    public void What_is_taken_along_gets_its_own_button_which_uses_only_its_own_command()
    {
        using var game = Play.NewPlayer().Enrich();
        // The three cheapest units fill the first three slots, which is why the friend's button is
        // expected in UnitSlot4 below.
        var team = game.User.Units.Values.OrderBy(unit => unit.Cost).Take(3).Select(unit => unit.Id).ToList();
        game.Request(actions => actions.UpdateTeam([team], null));
        // The same button name is clicked for both slots but gives two different items, because a
        // consumable packed in one slot is not offered for the other.
        game.OpenMission(First).Click("BtnChoosePowerUp1").Click("BtnConsumable_0").Click("BtnChoosePowerUp2").Click("BtnConsumable_0");
        game.Click("BtnChooseFriend").Click("BtnFriend_npc_guide").Click("BtnFight").WaitBattle();
        var screen = game.Controls!;
        var pressed = new List<string>();
        screen.UnitUseAction += button => pressed.Add($"unit {button.View.Button.Owner.Name}");
        screen.ConsumableUseAction += button => pressed.Add($"power-up {button.Name}");

        // A tap on a button that is still unusable would record nothing, so each one is awaited
        // first. The handlers log both the kind of command and the button, so a tap that set off a
        // second command would add an extra entry.
        foreach (var name in new[] { "BtnUnit_2", "BtnFriendHelp", "BtnBattleConsumable_1" })
            game.WaitUntil(() => Sight.IsUsable(game.Find(name)), name, limit: 60).Tap(name);

        Assert.Equal(["unit BtnUnit_2", "unit BtnFriendHelp", "power-up BtnBattleConsumable_1"], pressed);
        Assert.True(game.Has("UnitSlot4/BtnFriendHelp"));
        // One frame has to pass before the spent power-up's button is seen as unusable.
        Assert.False(Sight.IsUsable(game.Step().Find("BtnBattleConsumable_1")));
        Assert.False(Sight.AreaOf(game.Find("BtnBattleConsumable_0")).Overlaps(Sight.AreaOf(game.Find("BtnBattleConsumable_1"))));
    }

    [Fact]
    public void A_power_up_that_was_put_back_stays_at_home()
    {
        using var game = Play.NewPlayer().Enrich().OpenMission(First);
        game.Click("BtnChoosePowerUp1").Click("BtnConsumable_0").Click("BtnChoosePowerUp2").Click("BtnConsumable_0");
        var chosen = game.Stage.Find<PrebattleWindowController>()!.ChosenPowerUps;
        // The counts are copied as numbers before the fight starts, so the later lookups can be
        // compared with them.
        var owned = chosen.ConvertAll(id => game.User.Items[id]);

        game.Click("BtnResetPowerUp1").Click("BtnFight").WaitBattle();

        // The first power-up was put back, so its count is unchanged; the second went into battle
        // and is one lower.
        Assert.Equal([owned[0], owned[1] - 1], chosen.Select(id => game.User.Items[id]));
        Assert.False(game.Has("BtnBattleConsumable_1") || game.Has("BtnFriendHelp"));
    }

    [Fact]
    public void A_spell_chosen_before_the_fight_is_the_one_on_the_button()
    {
        using var game = Play.NewPlayer().Enrich().Request(actions => actions.UnlockUpgrade("Healing1", "Healing", null));
        var before = game.User.CombatSkillId;

        game.OpenMission(First).Click("BtnChooseSpell").Click("BtnUse_Healing");
        // Choosing a spell in the window does not change the user yet; the new CombatSkillId is
        // there only after BtnFight.
        Assert.Equal(before, game.User.CombatSkillId);
        game.Click("BtnFight").WaitBattle();

        Assert.NotEqual(before, game.User.CombatSkillId);
        Assert.Equal("Healing", game.Controls!.Skill.Params.BattleButton.ImageName);
    }

    [Fact]
    public void The_energy_button_rises_when_it_can_be_paid_and_counts_its_presses()
    {
        using var game = Play.NewPlayer().OpenMission(First).Click("BtnFight").WaitBattle();
        var button = game.Find("EnergyButton/CButton");
        // The extra half second lets the button finish rising, so that the height read next is its
        // resting height.
        game.WaitUntil(() => Sight.IsUsable(button), "energy").Wait(0.5f);
        var raised = Sight.AreaOf(button).Center.Y;

        game.Click(button).Expect("Lv 2");

        Assert.False(Sight.IsUsable(button));
        // After the press the next level cannot be paid yet, so the button sits 35 lower than when
        // it was usable.
        Assert.Equal(raised - 35, Sight.AreaOf(button).Center.Y, tolerance: 0.1);
    }

    [Fact]
    public void Pause_holds_the_timer_until_the_back_key_and_giving_up_returns_to_the_map()
    {
        using var game = Play.NewPlayer().OpenMission(First).Click("BtnFight").WaitBattle().Click("BtnPause");
        var shown = game.TextOf("Timer");

        // Three seconds in the pause menu must leave the timer text as it was, even after another
        // button there was used. The same click turns the sound effects off, which the last line
        // looks for after a restart.
        game.Click("BtnSwitchSfx").Wait(3);
        Assert.Equal(shown, game.TextOf("Timer"));
        game.Back().Wait(3);
        Assert.NotEqual(shown, game.TextOf("Timer"));

        game.Click("BtnPause").Click("BtnHome").WaitScene("Map").PlayMission(First).Restart();
        Assert.False(Root.Instance.DataSaver.GetBool(OptionsDefs.Options.SfxEnabled));
    }

    [Theory]
    [InlineData(BattleMode.Pve)]
    [InlineData(BattleMode.Pvp)]
    public void Escape_pauses_a_battle_as_the_pause_button_does_and_resumes_it_on_the_pause_menu(BattleMode mode)
    {
        using var game = Play.NewPlayer().Enrich();
        // Both modes end up in a running battle, but a duel needs an opponent from the server,
        // which StartDuel fetches.
        if (mode == BattleMode.Pvp)
            MainRoadTests.StartDuel(game);
        else
            game.OpenMission(First).Click("BtnFight").WaitBattle();

        // Back does two jobs in turn: with no window open it brings up the pause menu and pauses,
        // and with that menu open it closes it and resumes.
        Assert.Equal([PauseMenuController.WindowName], game.Back().Windows);
        Assert.True(game.Battle.IsPaused());
        Assert.Empty(game.Back().Windows);
        Assert.False(game.Battle.IsPaused());
    }

    [Fact]
    public void Escape_leaves_a_battle_alone_while_a_lesson_or_another_window_holds_it()
    {
        using var game = Play.NewPlayer().WithLessons(RCTutorial.Swipe).EnterBattle("ep01_main03").WaitWindow(NarratorController.Upper);

        // The narrator's window stays and no pause menu joins it. One lesson step later no window
        // is open, yet the lesson still holds the battle paused, so Back must again open nothing.
        Assert.Equal([NarratorController.Upper], game.Back().Windows);
        game.FollowOneStep();
        Assert.True(game.Has("PointerSwipe"));
        Assert.Empty(game.Back().Windows);
        Assert.True(game.Battle.IsPaused());

        game.EnterBattle(First).Open(BossMissionController.WindowName).Back();
        Assert.Equal([BossMissionController.WindowName], game.Windows);
    }

    [Fact]
    public void The_boss_poster_holds_the_battle_and_closes_by_itself()
    {
        using var game = Play.NewPlayer().OpenMission(First).Click("BtnFight").WaitBattle().Open(BossMissionController.WindowName);
        var shown = game.TextOf("Timer");

        // Arguments are evaluated in order, so the text is read 1.5 s after the arrows appear,
        // with the poster still up. The next line waits for the poster to go without any click and
        // gives the timer 2 s to move.
        Assert.Equal(shown, game.WaitObject("Arrows").Wait(1.5f).TextOf("Timer"));
        Assert.NotEqual(shown, game.WaitGone(BossMissionController.WindowName).Wait(2).TextOf("Timer"));
    }

    [Fact]
    public void The_timer_moves_by_whole_seconds_blinks_at_the_end_and_leaves()
    {
        using var game = Play.NewPlayer();
        var view = Resources.Require<Template>("Prefabs/Ui/UiScene/UiSceneGame").Instantiate().Require<GameSceneView>();
        view.Owner.Active = true;
        (int Left, string Text, bool Red)[] steps =
        [
            (180_000, "3:00", false), (179_000, "3:00", false), (178_999, "2:58", false), (65_000, "1:05", false),
            (32_500, "0:32", false), (30_999, "0:30", false), (29_500, "0:29", false), (28_400, "0:28", true),
        ];

        // The steps are milliseconds fed to one view in order, so each result depends on the text
        // drawn before. From 180,000 a drop of exactly 1,000 keeps 3:00, while 178,999 shows 2:58,
        // because the seconds are cut down and not rounded. Red is expected at 28,400 but not yet
        // at 29,500.
        foreach (var (left, text, red) in steps)
        {
            view.ShowTimeLeft(left);
            Assert.Equal((text, red), (game.TextOf("Timer").Replace(" ", ""), view.Timer.SecondsText.Color == Color.Red));
        }

        view.ShowTimeLeft(0);
        Assert.False(view.Timer.Enabled);
    }

    [Fact]
    public void The_energy_button_ends_on_the_largest_store()
    {
        using var game = Play.NewPlayer().OpenMission(First).Click("BtnFight").WaitBattle();
        // The model is fetched once and read throughout, so its upgrade cost must change with each
        // purchase. The loop ends when that cost reads 0, which marks the largest store.
        var (model, button) = (game.Controls!.Params!.BattleUiModel, game.Find("EnergyButton/CButton"));

        // A guard buys the time to save up.
        while (model.EnergyUpgrade.Cost > 0)
        {
            // A fresh wall is spawned in every round, because the wait for the next upgrade may
            // take up to 120.
            game.Spawn("Wall1", CombatSide.Player, position: 0, level: 30);
            game.WaitUntil(() => Sight.IsUsable(button), "energy", limit: 120).Click(button);
        }

        Assert.Equal($"MAX {model.Energy.MaxValue}", game.TextOf("EnergyButton"));
        // Five more seconds of saving must not bring the button or its cost icon back.
        Assert.False(game.Wait(5).Controls!.EnergyUpgrade.View.ImgCostIcon!.Enabled || Sight.IsUsable(button));
    }

    [Fact]
    public void A_card_flashes_for_a_boost_or_a_drain_and_puts_the_flash_away()
    {
        using var game = Play.NewPlayer().OpenMission(First).Click("BtnFight").WaitBattle();
        var card = game.Controls!.Buttons[0].View;

        card.PlayIncreaseEffect();
        game.Wait(1);
        card.PlayDecreaseEffect();

        // The wait inside the first element runs before both lookups, so they see the same moment:
        // 1.5 s into the drain and 2.5 s after the boost began. The boost is gone and the drain
        // still shows; one second later the drain has gone too.
        Assert.Equal((false, true), (game.Wait(1.5f).Has("ImgBoost"), game.Has("ImgDrain")));
        Assert.False(game.Wait(1).Has("ImgDrain"));
    }
}
