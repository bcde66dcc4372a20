/*
 * Plays the shipped campaign with a bot and checks how far it gets with and without upgrades. Each
 * test gets its own new player; CampaignPlayer decides what to do, and DirectActions or
 * ScreenActions carries it out. The fixed seed gives the direct runs the same random choices each
 * time.
 */
using App.Data;
using Tools.Play;

namespace Tests.Campaigns;

/// <summary>The shipped numbers, played by the campaign bot. The benchmarks "campaign" and "balance" do so at length.</summary>
public sealed class CampaignBalanceTests : IDisposable
{
    private readonly GameDriver game = Play.NewPlayer();

    private List<Mission> Road => [.. game.Data.Road(MissionDifficulties.Normal)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_two_units_win_the_lessons_road_and_without_upgrades_are_stuck_in_the_second_episode()
    {
        var actions = new DirectActions(game, seed: 1);
        var player = new CampaignPlayer(game, actions) { Upgrades = false };
        player.Overcome(Road[0]);
        actions.Summon(game.Data.SummonItems[game.Data.Globals.FreeGachaId], free: true);

        // The slice covers the second to the eighth mission, and each must be won without a second
        // battle.
        Assert.All(player.Travel(Road[1..8]), attempt => Assert.Single(attempt.Battles));
        // Enough stamina must be left for the ninth mission, but no more than 19.
        Assert.InRange(game.User.Stamina.Currency.Value, Road[8].Cost.Stamina, 19);
        Assert.Single(player.Overcome(Road[8]).Battles);
        var owned = game.User.Items.Keys.Select(id => game.Data.Items[id]).ToList();
        Assert.All(
            [UseableItemTypes.XP, UseableItemTypes.Stamina, UseableItemTypes.Rune], use => Assert.Contains(owned, item => item.UseType == use));
        Assert.All([LootTypes.Consumable, LootTypes.Fragment], type => Assert.Contains(owned, item => item.ItemType == type));

        // The last attempt is the one that ended the journey: a loss, in the episode of the
        // eleventh mission.
        var last = player.Travel(Road[9..])[^1];
        Assert.Equal((false, Road[10].EpisodeId), (last.Won, last.Mission.EpisodeId));
    }

    [Fact]
    public void A_player_who_upgrades_wins_every_normal_mission_and_opens_the_hard_ones()
    {
        var last = new CampaignPlayer(game, new DirectActions(game, seed: 1)).Travel(Road)[^1];

        Assert.Equal((true, Road[^1].Id), (last.Won, last.Mission.Id));
        Assert.True(game.User.HardModeAvailable);
    }

    [Fact]
    public void The_savings_of_five_missions_are_spent_through_the_screens()
    {
        // Upgrades stay off for the first five missions so that the savings are still unspent when
        // the screens take over.
        new CampaignPlayer(game, new DirectActions(game, seed: 1)) { Upgrades = false }.Travel(Road[..5]);
        var gems = game.Restart().User.HardCurrency;

        Assert.True(new CampaignPlayer(game, new ScreenActions(game)).Overcome(Road[5]).Won);

        // The team and the gems are read after a restart, so they must have been saved and not
        // just shown.
        Assert.Equal(5, game.Restart().User.GetTeam(0).Count);
        Assert.Contains("Star", game.User.Upgrades.Keys);
        Assert.True(game.User.HardCurrency < gems);
    }
}
