/*
 * Checks the hero window and the windows reached from it: name, upgrades, spells, promo codes,
 * looks, level-up rewards and VIP benefits. Tests act by clicks and typing, and where something
 * must last they call Restart and read the reloaded user. Enrich is used where the new player has
 * to be able to afford or unlock things. Some tests set a controller or the game data directly to
 * reach a state that clicks would not give.
 */
using App.Screens.Hero;
using App.Shell;
using App.Ui;
using Engine.Input;
using Engine.Ui;
using Tools.Play;

namespace Tests.Screens.Hero;

public sealed class SummonerTests
{
    private const string Window = HeroWindowController.WindowName;

    /// <summary>
    /// A space is dropped from the name. One letter alone, a leading digit or a hyphen makes it
    /// invalid; the window then still closes, but the name stays empty.
    /// </summary>
    [Theory]
    [InlineData("ab c", "abc")]
    [InlineData("a1_", "a1_")]
    [InlineData("a", "")]
    [InlineData("1ab", "")]
    [InlineData("a-b", "")]
    public void Closing_saves_a_valid_name(string typed, string saved)
    {
        using var game = Play.NewPlayer().Load("Landing").Click("BtnPlayerIcon").Click("PnlBookmark2");

        game.Click("NameInputField").Type(typed).Click($"{Window}/BtnBack");

        Assert.Empty(game.Windows);
        Assert.Equal(saved, game.Restart().User.Name);
    }

    [Fact]
    public void A_bought_upgrade_moves_its_card_on_and_raises_the_star_limit()
    {
        using var game = Play.NewPlayer().Open(Window);
        // Too low a level leaves the card without a button and makes it name the level needed
        // instead.
        Assert.False(game.Has("Btn_Star1"));
        Assert.Contains($"level {game.Data.Upgrades["Star"][0].Level}", game.TextOf("Star1_Parrent"));
        var limit = game.User.MaxUnitStarsInTeam;

        // The double click on BtnOK must buy one upgrade only, so Star1 and not a later one is
        // expected after the restart.
        game.Back().Enrich().Open(Window).Click("Btn_Star1").Expect("Learn Leadership?").DoubleClick("BtnOK").Settle();

        Assert.Contains("Leadership 2", game.TextOf("Star1_Parrent"));
        Assert.Equal("Star1", game.Restart().User.Upgrades["Star"]);
        Assert.True(game.User.MaxUnitStarsInTeam > limit);
    }

    [Fact]
    public void A_card_shows_the_currency_of_its_present_offer_and_ends_mastered()
    {
        using var game = Play.NewPlayer().Enrich().Open(Window);
        var card = game.Find("Star1_Parrent").GetInChildren<HeroUpgradeItemController>()!;
        // The same card is set up twice, first with a gem price and then with a coin price, so the
        // second Init has to replace the icon left by the first.
        card.Init(new App.Data.UserUpgrade { Name = "STR_OK", Description = "STR_OK", Cost = new() { Hard = 5 } }, true, false);
        var gem = card.View.ImgButtonIcon.Sprite;

        card.Init(new App.Data.UserUpgrade { Name = "STR_OK", Description = "STR_OK", Cost = new() { Soft = 5 } }, true, false);
        Assert.NotEqual(gem, card.View.ImgButtonIcon.Sprite);

        // With all other Star upgrades removed, buying Star1 leaves nothing to offer. The window
        // is closed first and opened again, so its cards are set up from the shortened list.
        game.Back().Data.Upgrades["Star"].RemoveAll(upgrade => upgrade.Id != "Star1");
        game.Open(Window).Click("Btn_Star1").Click("BtnOK").Expect("Mastered");
        Assert.False(game.Has("Btn_Star1"));
    }

    [Fact]
    public void Owned_spells_stand_first_and_the_chosen_one_is_saved()
    {
        using var game = Play.NewPlayer().Enrich();
        game.Request(actions => actions.UnlockUpgrade(game.Data.Upgrades["Healing"][0].Id, "Healing", null));

        game.Open(Window).Click("PnlBookmark2").Click("BtnSkill");
        var rows = game.Find(HeroSkillController.WindowName).GetAllInChildren<HeroSkillItemController>();
        // Healing was unlocked by the request above and leads the list; FirePillar is not owned
        // and so has no use button.
        Assert.Equal(["Healing", "Lightning", "FirePillar", "Battlerage"], rows.Select(row => row.ID));
        Assert.False(game.Has("BtnUse_FirePillar"));

        Assert.Equal("Healing Rain", game.Click("Spell_Healing").TextOf("LblSkillName"));
        Assert.Equal("Healing", game.Restart().User.CombatSkillId);
    }

    [Fact]
    public void A_promo_code_pays_once()
    {
        using var game = Play.NewPlayer().Open(Window).Click("PnlBookmark2").Click("BtnPromoCode");
        var gems = game.User.HardCurrency;

        // Nothing has been typed yet, so an empty code has to be refused as well.
        game.Click("BtnAddFriend").Expect("not valid");
        Redeem("WELCOME");
        Assert.Equal("50x 1000x", game.TextOf($"{PromoRewardController.WindowName}/PnlItems"));
        game.Click("BtnOK").Expect("Code redeemed");
        // Another code is redeemed in between, so the refusal of WELCOME cannot rest on
        // remembering only the last code.
        Redeem("GRANDPA").Click("BtnOK");
        Redeem("WELCOME").Expect("already used");

        // A rise of exactly 50 shows that the second WELCOME paid nothing and that GRANDPA gave no
        // gems.
        Assert.Equal(gems + 50, game.Restart().User.HardCurrency);

        GameDriver Redeem(string code) => game.Click("InputAccoundID").Type(code).Click("BtnAddFriend");
    }

    [Fact]
    public void The_level_up_window_shows_the_rewards_of_the_level_reached()
    {
        using var game = Play.NewPlayer().Enrich();
        // Levels count from 1 and the list from 0, so Level - 1 is the row of the level just
        // reached.
        var reached = game.Data.UserLevels[game.User.Level - 1];
        // Guards the test itself: if both rows paid the same gems, showing the wrong one would go
        // unnoticed.
        Assert.NotEqual(reached.HC, game.Data.UserLevels[game.User.Level].HC);

        game.Open(PlayerLvlUpController.WindowName)
            .Expect($"+ {reached.HC} Gems").Expect($"+ {reached.Amount} ").Expect("Battle Rage").Back();

        Assert.Empty(game.Windows);
        // The window leaves a true value behind under this key when it closes, and PopData fetches
        // it.
        Assert.Equal(true, Root.Instance.PersistentData.PopData(PlayerLvlUpController.PlayerLevelUp));
    }

    [Fact]
    public void A_name_half_typed_when_the_game_is_killed_goes_quietly()
    {
        using var game = Play.NewPlayer().Open(Window).Click("PnlBookmark2");

        // The window is not closed before the restart, so the half-typed name never goes through
        // the saving that closing does.
        game.Click("NameInputField").Type("1 bad").Restart();

        Assert.Equal("", game.User.Name);
    }

    [Fact]
    public void A_name_that_the_server_rejects_keeps_the_window_open()
    {
        using var game = Play.NewPlayer().Open(Window).Click("PnlBookmark2");
        // The limit is raised and the text set directly, because a name this long could not be
        // typed. Its letters are all valid, so the refusal has to come from the server.
        var field = game.Find("NameInputField").Require<InputField>();
        (field.CharacterLimit, field.Text) = (100, new string('a', 100));

        game.Click($"{Window}/BtnBack").Expect("cannot be used").Click("BtnOK");

        Assert.Equal([Window], game.Windows);
        Assert.Equal("", game.User.Name);
    }

    [Fact]
    public void A_new_hair_style_is_saved_and_the_name_is_left_alone()
    {
        using var game = Play.NewPlayer();
        // A name is stored first with the looks unchanged, so that losing it when the hair is
        // saved would show.
        game.Request(actions => actions.UpdateUserAvatar("Odile", game.User.Customization.SpriteOptions, null));
        var hair = game.Open(HeroCustomController.WindowName).Stage.Find<HeroCustomController>()!
            .CustomVisualContainer!.GetCustomVisualData("Hair")!;
        var before = hair.VisualIndex;

        game.Expect("Odile").Click("BtnChangeHair").Click("BtnConfirm");

        Assert.Empty(game.Windows);
        Assert.NotEqual(before, hair.VisualIndex);
        // Restart runs in the first element, so both the name and the hair are read from the
        // reloaded user.
        Assert.Equal(("Odile", hair.VisualIndex), (game.Restart().User.Name, game.User.Customization.SpriteOptions["Hair"]));
    }

    [Fact]
    public void The_benefits_run_from_level_one_to_ten()
    {
        using var game = Play.NewPlayer();
        game.Show(HeroVipController.TemplatePath).Require<HeroVipController>().Init();
        Assert.False(game.Expect(" 1 Benefits").Has("BtnPreviousBenefit"));

        // The button vanishes on the last page, which ends the loop; the text after it shows that
        // this page is 10. One step back must bring the button into reach again.
        while (game.Has("BtnNextBenefit"))
            game.Click("BtnNextBenefit");

        game.Expect(" 10 Benefits").Click("BtnPreviousBenefit").Expect(" 9 Benefits").Reach("BtnNextBenefit");
    }
}
