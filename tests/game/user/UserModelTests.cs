/*
 * Checks the player's model: paying, stamina, mission progress, rewards, upgrades and the stored
 * profile. xUnit builds the class anew for each test, so each has its own LinkRig and a fresh user
 * from it. The rig also supplies the clock that is moved by hand and the key store. The expected
 * numbers rest on the rig's starting profile, such as ten points of stamina and the unit u1, a
 * Peasant1, in the first team.
 */
using App.Data;
using App.User;
using Tests.Net;

namespace Tests.User;

public sealed class UserModelTests : IDisposable
{
    private readonly LinkRig link = new();
    private readonly UserModel user;

    public UserModelTests() => user = link.CreateUser();

    public void Dispose() => link.Dispose();

    [Fact]
    public void A_cost_can_be_paid_only_when_every_part_is_covered()
    {
        (user.Profile.SoftCurrency, user.Profile.HardCurrency, user.Profile.Medals) = (10, 3, 4);
        user.AddItems("Ticket", 2);
        // Matches the balances exactly, which shows that a cost equal to what is owned can be
        // paid.
        var everything = new Cost { Soft = 10, Hard = 3, Medals = 4, Stamina = 10, Items = { ["Ticket"] = 2 } };
        // Each cost is too high in a single part, mostly by one, so a part that CanPay forgot to
        // check could not hide behind another.
        Cost[] tooDear =
        [
            new() { Soft = 11 }, new() { Hard = 4 }, new() { Medals = 5 },
            new() { Stamina = 11 }, new() { PvpStamina = 1 }, new() { Items = { ["Ink"] = 1 } },
        ];

        Assert.True(user.CanPay(everything));
        Assert.DoesNotContain(tooDear, user.CanPay);

        user.Pay(everything, time: 0);
        // An item used up is removed from Items instead of staying with a count of zero.
        Assert.Equal((0, 0, 0, 0), (user.SoftCurrency, user.HardCurrency, user.Stamina.Currency.Value, user.Items.Count));
    }

    [Fact]
    public void Spent_stamina_returns_one_point_per_interval_up_to_the_maximum()
    {
        var interval = user.Data.Globals.StaminaRechargeTime;
        var values = new List<int>();
        user.Stamina.OnChanged += values.Add;
        void Pass(int seconds)
        {
            // The clock moves first and the ticks follow, so that the updates run with the new
            // time.
            link.Clock.Advance(TimeSpan.FromSeconds(seconds));
            link.Tick(5);
        }

        user.Stamina.Deplete(1, (int)Time.UnixSeconds);
        Pass(interval);
        // Exactly one interval is not enough: the point comes back one second later, as the next
        // step shows.
        Assert.Equal([9], values);

        Pass(1);
        user.Stamina.Deplete(3, (int)Time.UnixSeconds);
        Pass(interval + 1);
        Assert.Equal([9, 10, 7, 8], values);

        // Fifty intervals pass but two points are missing, so 9 and 10 are announced one by one
        // and nothing follows at the maximum.
        Pass(interval * 50);
        Assert.Equal([9, 10, 7, 8, 9, 10], values);
    }

    [Fact]
    public void Finished_missions_unlock_their_successors_and_their_stars_the_next_difficulty()
    {
        var missions = user.GetMapProgress(MissionDifficulties.Normal).Keys.ToList();
        // Bits are stars, and just the lowest three count: 0b1101 has three bits set but gives two
        // stars, as the fourth bit is ignored.
        user.Progress.UpdateMissionRecord(missions[0], new Progress.MissionRecord(0b1101));

        Assert.Equal(
            [Def.MissionState.Finished, Def.MissionState.Unlocked, Def.MissionState.Locked],
            user.GetMapProgress().Values.Take(3).Select(mission => mission.State));
        Assert.Equal(2, user.GetAchievedStarCount(MissionDifficulties.Normal));
        Assert.False(user.HardModeAvailable);

        // Three stars on each normal mission open hard mode, while hell mode stays shut.
        missions.ForEach(id => user.Progress.UpdateMissionRecord(id, new Progress.MissionRecord(0b111)));
        Assert.Equal((true, false), (user.HardModeAvailable, user.HellModeAvailable));
    }

    [Fact]
    public void A_reward_levels_the_player_once_and_puts_no_twin_in_the_team()
    {
        var levels = new List<int>();
        user.Events.OnLeveledUp += levels.Add;
        var twoLevels = user.Data.UserLevels.Take(2).Sum(level => level.XPNeeded);

        // Two levels' worth of experience plus 1 leads from level 1 to 3 with 1 left over,
        // announced once with the final level.
        user.AddReward(new Reward { Experience = twoLevels + 1, Units = { ["Peasant1"] = 1, ["Wall1"] = 2 } });

        Assert.Equal([3], levels);
        Assert.Equal((1, 4), (user.CurrentXp, user.Units.Count));
        // u1 is a Peasant1 already, so the new one stays out of the team, and of the two Wall1
        // units one gets in.
        Assert.Equal(["u1", "3"], user.GetTeam(0).Select(unit => unit.Id));

        // Half of int.MaxValue passes the last level while leaving room to add the experience
        // already held without overflow.
        user.AddReward(new Reward { Experience = int.MaxValue / 2 });
        Assert.Equal(user.Data.Globals.MaxSummonerLevel, user.Level);
    }

    [Fact]
    public void The_star_upgrade_raises_the_teams_limit()
    {
        var limit = user.MaxUnitStarsInTeam;
        var second = user.Data.Upgrades["Star"][1];
        user.Upgrades["Star"] = second.Id;

        Assert.Equal(limit + int.Parse(second.Value), user.MaxUnitStarsInTeam);
    }

    [Fact]
    public void A_stored_profile_comes_back_unless_its_form_is_another()
    {
        var store = link.Session.Store;
        user.Progress.UpdateMissionRecord("m", new Progress.MissionRecord(0b101));
        user.Inbox.Messages[1] = new AttackedMessage();
        store.SaveToKeyStore(user.Profile);

        var loaded = store.LoadFromKeyStore()!;
        Assert.Equal(("Peasant1", 2), (loaded.Teams.OwnedUnits["u1"].DefinitionId, loaded.Progress.CompletedMissions["m"].StarCount));
        // IsType wants the exact class, so the stored text must keep the kind of message and not
        // just its base type.
        Assert.IsType<AttackedMessage>(loaded.Inbox.Messages[1]);

        // Another version number makes the load return null and also deletes the stored user.
        link.Saver.Save("userVersion", 2);
        Assert.Null(store.LoadFromKeyStore());
        Assert.False(link.Saver.HasKey("user"));
    }
}
