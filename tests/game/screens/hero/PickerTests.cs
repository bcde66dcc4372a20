/*
 * Checks the windows in which a friend or a consumable is picked for a mission. A friend who
 * helped rests for 22 hours, seen either as a time left or as a missing use button. The tests
 * bring that about by moving TimeOfLastAssist or by starting a mission with the friend, then open
 * HeroFriendController and read its buttons and labels.
 */
using App.Screens.Hero;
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
        // The five seconds give the window time to open before the label drops a unit: after 120
        // minutes 20 h and 5 s remain, which reads 20h.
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
        // Starting a mission with the friend puts him to rest.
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

    [Theory]
    [InlineData(-9)]
    [InlineData(11)]
    public void A_rest_and_a_booster_last_as_long_in_every_time_zone(int hoursEast)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(hoursEast), "", "");
        // The far zone is measured against a run in UTC, so no fixed text is needed.
        Assert.Equal(TimesLeft(TimeZoneInfo.Utc), TimesLeft(zone));

        static (string, string) TimesLeft(TimeZoneInfo zone)
        {
            using var game = Play.NewPlayer(new PlayOptions { TimeZone = zone }).Enrich();
            game.Request(actions => actions.StartMission("ep01_main01", "npc_guide", [], null));
            // After 10.5 minutes 21 h 49 min 30 s of the rest remain, so a few seconds of loading
            // cannot change the minute shown.
            game.Request(actions => actions.ApplyVial("XP_Booster", null)).SkipMinutes(10.5).Restart().Load("Landing");
            return (game.TextOf("LblCountdown"), game.Open(HeroFriendController.WindowName, true).TextOf("LblTimeLeft"));
        }
    }
}
