using App.Screens.Hero;
using Engine.Timing;
using Tools.Play;

namespace Tests.Screens.Hero;

public sealed class PickerTests
{
    [Theory]
    [InlineData(120, "20h left")]
    [InlineData(21 * 60 + 30, "30m left")]
    [InlineData(22 * 60 + 1, null)]
    public void A_friend_rests_for_22_hours(int minutesAgo, string? timeLeft)
    {
        using var game = Play.NewPlayer();
        var friend = game.User.Friends.All.Values.Single();
        friend.TimeOfLastAssist = Time.LocalNow.AddMinutes(-minutesAgo).AddSeconds(5);

        game.Open(HeroFriendController.WindowName, true);

        Assert.Equal(timeLeft is null, game.Has($"BtnUseFriend_{friend.Id}"));
        Assert.Equal(timeLeft, game.Has("LblTimeLeft") ? game.TextOf("LblTimeLeft") : null);
    }

    [Fact]
    public void A_resting_friend_is_woken_for_gems_and_chosen()
    {
        using var game = Play.NewPlayer();
        var (id, gems) = (game.User.Friends.All.Keys.Single(), game.User.HardCurrency);
        game.Request(actions => actions.StartMission("ep01_main01", id, [], null)).Open(HeroFriendController.WindowName, true);
        List<string> chosen = [];
        game.Stage.Find<HeroFriendController>()!.OnFriendSelected = chosen.Add;

        game.Click($"BtnBuyFriend_{id}").Click("BtnOK");

        Assert.Equal([id], chosen);
        Assert.Empty(game.Windows);
        Assert.Equal(gems - game.Data.Globals.HCCostForFriendRefresh, game.User.HardCurrency);
    }

    [Fact]
    public void A_packed_consumable_is_not_offered_for_the_other_slot()
    {
        using var game = Play.NewPlayer().Enrich().Load("Map").OpenMission("ep01_main01");

        game.Click("BtnChoosePowerUp1").Click("BtnUseConsumable_DeepFreeze").Click("BtnChoosePowerUp2");

        Assert.False(game.Has("BtnUseConsumable_DeepFreeze"));
        Assert.True(game.Has("Consumable_1") && !game.Has("Consumable_2"));
    }
}
