/*
 * Tests the handlers that answer actions on the device instead of on the server. Most tests call a
 * handler's Process directly with the user, a request and a fixed time, and then look at what
 * changed in the user model. The last one registers handlers with the rig's local server and sends
 * actions through the queue, to check that answers still match their requests after a failure.
 */
using App.Data;
using App.Net;
using App.Net.Methods;
using App.User;

namespace Tests.Net;

public sealed class LocalHandlerTests : IDisposable
{
    /// <summary>
    /// The time in seconds handed to the handlers, so that results do not depend on the clock.
    /// </summary>
    private const int Now = 1_000_000;

    private readonly LinkRig link = new();
    private readonly UserModel user;

    public LocalHandlerTests() => user = link.CreateUser();

    private static IData Data => LinkRig.Data;

    public void Dispose() => link.Dispose();

    [Fact]
    public void The_cheat_gives_every_base_unit_and_only_items_that_exist()
    {
        ApplyCheatHandler.Process(user, new(), Now);

        Assert.Equal(["Angela1", "Berserker1", "Grandpa1", "Peasant1", "Wall1"], user.GetTeam(0).Select(unit => unit.DefinitionId).Order());
        // Equal ids mean that the unit is in its base form and not an evolved one.
        Assert.All(user.Units.Values, unit => Assert.Equal((unit.Definition.PrototypeId, 10), (unit.DefinitionId, unit.Level)));
        Assert.Empty(user.Items.Keys.Except(Data.Items.Keys));
        Assert.Equal(Data.Missions.Count, user.GetFinishedMissionCount());
    }

    [Fact]
    public void Crafting_and_promoting_use_up_exactly_their_materials()
    {
        // The next form is read before the promotion, because afterwards the unit's definition is
        // already the new one.
        var (recipe, nextForm) = (Data.Crafting.Values.First(), user.Units["u1"].Definition.EvolvesInto);
        // Grants exactly the sum of both material lists, so anything used twice or left over would
        // show in the final item count.
        user.AddReward(new Reward { Items = recipe.Ingredients } + new Reward { Items = Data.UnitEvolutions[nextForm].Items });

        PromoteUnitHandler.Process(user, new() { UnitId = "u1" }, Now);
        CraftItemHandler.Process(user, new() { ItemId = recipe.Id }, Now);

        Assert.Equal(new() { [recipe.Id] = 1 }, user.Items);
        Assert.Equal(nextForm, user.Units["u1"].Definition.Id);
    }

    [Fact]
    public void A_mission_takes_stamina_which_time_or_gems_bring_back()
    {
        // A cost below 10 leaves some stamina, and one above 2 keeps the two points that come back
        // under the maximum of 10, where they would be cut off.
        var mission = Data.Missions.Values.First(mission => mission.Cost.Stamina is > 2 and < 10);
        var (stamina, interval) = (user.Stamina.Currency, Data.Globals.StaminaRechargeTime);
        user.Profile.HardCurrency = Data.Globals.StaminaRechargeCost.Hard;

        StartMissionHandler.Process(user, new() { LevelId = mission.Id }, Now);
        // Two intervals and one second later, two points are back. For a cost of 5 that is 10 - 5
        // + 2 = 7, and the last tick stands at two whole intervals, so the odd second still counts
        // towards the next point.
        RefreshUserHandler.Process(user, new(), Now + 2 * interval + 1);
        Assert.Equal((10 - mission.Cost.Stamina + 2, Now + 2 * interval), (stamina.Value, stamina.LastTickTime));

        // The player owns exactly the price, so the refill has to bring stamina to 10 and gems to
        // 0.
        RefillStaminaHandler.Process(user, new(), Now);
        Assert.Equal((10, 0), (stamina.Value, user.HardCurrency));
    }

    [Fact]
    public void A_battle_remembers_a_unit_that_is_sold_before_it_ends()
    {
        StartMissionHandler.Process(user, new() { LevelId = "ep01_main01" }, Now);

        SellUnitsHandler.Process(user, new() { UnitIds = ["u1"] }, Now);

        Assert.Equal((100, 0), (user.SoftCurrency, user.GetTeam(0).Count));
        // The unit is gone from the team by now, so its id can only come from what was noted when
        // the mission started.
        Assert.Equal(["u1"], Assert.IsType<FinishMissionResponse>(FinishMissionHandler.Process(user, new(), Now)).UnitsUsed);
    }

    [Fact]
    public void A_failing_handler_does_not_shift_the_answers_that_follow()
    {
        link.Local.Register<SummonUnitsRequest>("summon_units", SummonUnitsHandler.Process);
        link.Local.Register<UpdateUserAvatarRequest>("update_profile", UpdateUserAvatarHandler.Process);
        link.Local.Register<UpdateTeamRequest>("update_team", UpdateTeamHandler.Process);
        ActionRequest? answered = null;
        link.Actions.SummonUnits("any", payWithGems: false, null);
        link.Actions.UpdateUserAvatar("Ada", new Dictionary<string, int> { ["hat"] = 2 }, null);
        link.Actions.UpdateTeam([[]], reply => answered = reply.OriginalRequest);

        // The first handler's exception comes out through the scheduler; the run after it has to
        // carry on with the two remaining actions.
        Assert.Throws<NotSupportedException>(() => link.Tick());
        link.Run();

        // If the answers had shifted by one, the last callback would get another action's request
        // or none at all.
        Assert.IsType<UpdateTeamRequest>(answered);
        Assert.Equal(("Ada", 2, 0), (user.Name, user.Customization.GetCustomSpriteIndex("hat"), user.GetTeam(0).Count));
    }
}
