using App.Screens.Hero;
using App.Shell;
using App.Ui;
using Engine.Input;
using Tools.Play;

namespace Tests.Screens.Hero;

public sealed class SummonerTests
{
    private const string Window = HeroWindowController.WindowName;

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
        Assert.False(game.Has("Btn_Star1"));
        Assert.Contains($"level {game.Data.Upgrades["Star"][0].Level}", game.TextOf("Star1_Parrent"));
        var limit = game.User.MaxUnitStarsInTeam;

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
        card.Init(new App.Data.UserUpgrade { Name = "STR_OK", Description = "STR_OK", Cost = new() { Hard = 5 } }, true, false);
        var gem = card.View.ImgButtonIcon.Sprite;

        card.Init(new App.Data.UserUpgrade { Name = "STR_OK", Description = "STR_OK", Cost = new() { Soft = 5 } }, true, false);
        Assert.NotEqual(gem, card.View.ImgButtonIcon.Sprite);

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

        game.Click("BtnAddFriend").Expect("not valid");
        Redeem("WELCOME");
        Assert.Equal("50x 1000x", game.TextOf($"{PromoRewardController.WindowName}/PnlItems"));
        game.Click("BtnOK").Expect("Code redeemed");
        Redeem("GRANDPA").Click("BtnOK");
        Redeem("WELCOME").Expect("already used");

        Assert.Equal(gems + 50, game.Restart().User.HardCurrency);

        GameDriver Redeem(string code) => game.Click("InputAccoundID").Type(code).Click("BtnAddFriend");
    }

    [Fact]
    public void The_level_up_window_shows_the_rewards_of_the_level_reached()
    {
        using var game = Play.NewPlayer().Enrich();
        var reached = game.Data.UserLevels[game.User.Level - 1];
        Assert.NotEqual(reached.HC, game.Data.UserLevels[game.User.Level].HC);

        game.Open(PlayerLvlUpController.WindowName)
            .Expect($"+ {reached.HC} Gems").Expect($"+ {reached.Amount} ").Expect("Battle Rage").Back();

        Assert.Empty(game.Windows);
        Assert.Equal(true, Root.Instance.PersistentData.PopData(PlayerLvlUpController.PlayerLevelUp));
    }
}
