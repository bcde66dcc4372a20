/*
 * Plays through the unit windows on the team screen: potions, promotion, evolution, perks, runes
 * and the evolution reveal. A test clicks as a player would, through the driver and the steps in
 * UnitSteps, then compares the widgets with the game data or the user's state, in some cases after
 * a restart to see what was kept. Two tests sweep over the units or the definitions to check that
 * the content fits the layout. The private helpers at the end turn widgets into plain values to
 * compare.
 */
using App.Data;
using App.Screens.Units;
using App.Shell;
using App.Ui;
using Engine.Input;
using Engine.Ui;
using Lib.Snd;
using Lib.Ui.Comp;
using Tools.Play;

namespace Tests.Screens.Units;

public sealed class UnitWindowTests : IDisposable
{
    private const string Potion = "XP_Potion", StrongPotion = "Strong_XP_Potion";

    /// <summary>
    /// Built afresh for each test case, because xUnit creates a new instance of the class every
    /// time; a test may therefore spend items and evolve units freely.
    /// </summary>
    private readonly GameDriver game = Play.NewPlayer().Enrich().AtTeam();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("back twice")]
    [InlineData("tab")]
    [InlineData("scene")]
    [InlineData("closed by another")]
    public void Potions_are_spent_once_however_the_window_is_left(string way)
    {
        // Read before the window opens, so that the two potions clicked below must show up as
        // stock - 2, neither fewer nor more, after the restart.
        var stock = game.User.Items[Potion];
        game.OpenUnit("Peasant1").Click("BtnLvlUp").Click($"Btn_{Potion}").Click($"Btn_{Potion}");
        var (level, xp) = (game.Unit("Peasant1").Level, game.Unit("Peasant1").CurrentXp);
        // Guards the scenario: if two potions brought no level, the comparison after the restart
        // would prove little.
        Assert.True(level > 1);

        switch (way)
        {
            case "back twice":
                game.PressKey(Key.Escape).PressKey(Key.Escape).Settle();
                Assert.Empty(game.Windows);
                break;
            case "tab":
                game.Click("PnlBookmark3");
                break;
            case "scene":
                game.Load("Map");
                break;
            // Stands for "closed by another": the window is closed at once by code, without a key
            // or a click.
            default:
                game.Stage.Find<UnitDetailController>()!.CloseWindow(immediately: true);
                break;
        }

        game.Settle().Restart();
        Assert.Equal((level, xp, stock - 2), (game.Unit("Peasant1").Level, game.Unit("Peasant1").CurrentXp, game.User.Items[Potion]));
    }

    [Fact]
    public void A_unit_is_levelled_promoted_and_evolved_without_its_potions_being_saved_by_hand()
    {
        // A copy is needed, since the user's own items change during the test and the costs are
        // counted against the starting stock.
        var stock = new Dictionary<string, int>(game.User.Items);
        var cost = game.Data.UnitPromotions["Peasant1"][2].Items;
        game.Enlist("Dozer1", 2).OpenUnit("Peasant1").Click("PnlBookmark3").Click("BtnLvlUp");
        Assert.False(IsOn("BtnPromote_1"));

        // The number of strong potions is added up over both rounds of levelling, because the last
        // assertion expects the stock to have dropped by exactly that many.
        var used = game.DrinkToCap();
        game.Wait(6).Expect("MAX");
        Assert.False(IsOn($"Btn_{Potion}"));
        // The double click tries to pay twice; the check below allows each ingredient to be taken
        // once only.
        game.DoubleClick("BtnPromote_1").Settle().Expect("Highest tier").Expect("/20");
        Assert.All(cost, item => Assert.Equal(stock[item.Key] - item.Value, game.User.Items[item.Key]));

        game.Click("PnlBookmark4").Expect("Ploughman").Click("BtnLvlUp");
        used += game.DrinkToCap();
        // Taken after the last potion and before the evolution, as this is the figure the reveal
        // must still show when it begins.
        var oldHealth = game.Unit("Peasant1").Health;
        game.Click("BtnPromote_1").WaitScene("Evolve");
        var stage = game.Stage.Find<EvolveScreenController>()!;
        // At first the old body is active with 1 star and the old health; after four seconds the
        // evolved body has taken over with 2 stars and the health of Peasant2.
        Assert.Equal((true, false, 1, $"{oldHealth}"), Reveal());

        game.Wait(4).Expect("Early Riser").Expect("Success");
        Assert.Equal((false, true, 2, $"{game.Unit("Peasant2").Health}"), Reveal());

        // BtnOk belongs to the evolution scene and BtnOK to the message on the team screen; the
        // names differ in case alone.
        game.Click("BtnOk").WaitScene("TeamManagement").Expect("over the star limit").Click("BtnOK").Load("Map").AtTeam();
        Assert.Empty(game.Windows);
        Assert.Equal(["Peasant2", "Dozer1"], game.Restart().Team);
        Assert.Equal(stock[StrongPotion] - used, game.User.Items[StrongPotion]);

        (bool, bool, int, string) Reveal() =>
            (stage.CurrentVisual!.Active, stage.EvolvedVisual!.Active, Stars(game.Find("PnlStars")), game.TextOf("LblAfter"));
    }

    [Fact]
    public void A_promotion_shows_the_next_tier_and_a_refused_one_celebrates_nothing()
    {
        var id = game.Unit("Archer1").Id;
        game.OpenUnit("Archer1").Click("PnlBookmark3").Click("BtnLvlUp").DrinkToCap();
        // The button works here because the unit is at its cap. The wait lets the accepted
        // promotion play out, so that the later search for a celebration concerns the refused one.
        game.Click($"BtnPromote_{id}").Expect("Tier 2/3").Expect("Reach level 20").Wait(2);
        // The panel must already list the ingredients of tier 3, in the order of the data, though
        // tier 2 has only just been reached.
        Assert.Equal(
            game.Data.UnitPromotions["Archer1"][3].Items.Select(item => ($"BtnTierIngredient3_{item.Key}", item.Value)),
            game.Find("PnlReqItems").GetAllInChildren<IngredientItemController>().Select(icon => (icon.Name, icon.CountRequired)));

        // Only the client believes in these levels.
        game.Stage.Find<UnitDetailController>()!.ShowXpProgression(100_000);
        game.Click($"BtnPromote_{id}").WaitWindow("MessageWindow");

        Assert.False(game.Has("Celebration"));
        Assert.True(game.Shows("Tier 2/3"));
    }

    [Fact]
    public void Locked_perks_show_the_stars_of_the_evolution_that_brings_them()
    {
        game.OpenUnit("Drummer1").Click("PnlBookmark2");
        // UnlockAt is 0 for a perk the unit can use already, so the filter leaves those that wait
        // for a star.
        Assert.Equal([("CastBerserker2", 4)], Perks().Where(perk => perk.UnlockAt > 0));

        game.Back().OpenUnit("Peasant1").Click("PnlBookmark2");
        Assert.Equal([("Prepared", 2), ("Revenge", 3)], Perks());
        // Sorted because the order in which the stage finds the slots does not matter; 0 is a slot
        // that shows no stars, 3 one that opens with the third star.
        Assert.Equal([0, 3], game.Stage.FindAll<UnitEmptyPerkController>().Select(slot => Stars(slot.Owner)).Order());

        game.Back().OpenUnit("Dozer1");
        Assert.False(game.Has("PnlBookmark4"));
    }

    [Fact]
    public void A_rune_goes_to_a_unit_with_room_for_it_and_the_hammer_asks_before_it_takes_it_out()
    {
        var runes = game.Data.Items.Values.Where(item => item.UseType == UseableItemTypes.Rune).ToList();
        var (rune, applied) = (runes[0], 0);
        Offer(rune.Id).Click("BtnUnitCard_1").Expect("49x").Expect("Already has this perk");
        // The window's name in the path picks the card inside this window, as the team screen has
        // cards of the same name.
        Assert.False(IsOn("UnitApplyItemWindow/BtnUnitCard_1"));
        game.Back();
        Offer(runes[1].Id).Expect("No free perk slot").Restart().AtTeam().OpenUnit("Peasant1").Click("PnlBookmark2");
        // Checked after a restart, so the perk must come from the saved state; a rune's UseValue
        // is the id of the perk it gives.
        Assert.Contains((rune.UseValue, 0), Perks());
        Assert.False(game.Has("BtnAddRune_0"));

        game.Back();
        Offer("Wooden_Hammer").Click("BtnUnitCard_1").Click("BtnCancel");
        Assert.Single(game.Unit("Peasant1").EquippedPerks);
        game.Click("BtnUnitCard_1").Click("BtnOK");
        Assert.Empty(game.Unit("Peasant1").EquippedPerks);
        // One call for the first rune and one for the confirmed hammer; neither the cancelled
        // hammer nor the rune without a slot counts.
        Assert.Equal(2, applied);

        GameDriver Offer(string itemId) =>
            game.Open(
            UnitApplyItemController.WindowName, new UnitApplyItemController.ApplyItemData(game.Data.Items[itemId], () => applied++));
    }

    [Fact]
    public void A_restricted_card_keeps_its_portrait_and_in_team_mark_clear_of_the_banner()
    {
        var member = game.User.GetTeam(0)[0].Id;
        game.Open(UnitApplyItemController.WindowName, new UnitApplyItemController.ApplyItemData(game.Data.Items["Wooden_Hammer"], null))
            .Expect("No rune to remove");

        var card = game.Find($"{UnitApplyItemController.WindowName}/BtnUnitCard_{member}");
        var banner = card.Find("PnlRestricted")!.Rect().ScreenRect;
        Assert.All(["ImgInTeam", "PnlPortrait"], name => Assert.False(card.Find(name)!.Rect().ScreenRect.Overlaps(banner), name));
        // An inactive mark would cover nothing and make the overlap check above meaningless.
        Assert.True(card.Find("ImgInTeam")!.ActiveInTree);
        Assert.Empty(Sight.TextDefects());
    }

    [Fact]
    public void Every_unit_has_a_window_whose_texts_fit()
    {
        foreach (var unit in game.User.Units.Values)
        {
            game.Open(UnitDetailController.WindowName, unit);
            // Where is evaluated lazily, so each tab is looked up just before its own click; units
            // lacking a tab skip it.
            foreach (var tab in ((string[])["PnlBookmark1", "PnlBookmark2", "PnlBookmark3", "PnlBookmark4"]).Where(game.Has))
            {
                game.Click(tab);
                Assert.Empty(Sight.TextDefects());
            }

            game.Back();
        }
    }

    [Fact]
    public void No_unit_has_more_to_show_than_the_screens_have_room_for()
    {
        var data = game.Data;
        Assert.All(data.UnitEvolutions.Values.Concat(data.UnitPromotions.Values.SelectMany(tiers => tiers.Values)),
            cost => Assert.InRange(cost.Items.Count, 1, 5));
        // An item found in several of the loot tables takes up one place, hence the count by
        // distinct item.
        Assert.All(data.Sacrifices.Values, loot => Assert.InRange(
            Ids.Given(loot.LootTable1, loot.LootTable2, loot.LootTable3, loot.LootTable4)
                .SelectMany(table => data.LootMappings[table]).DistinctBy(row => row.LootItem).Count(), 1, 7));
        // An evolution may not lose perk cells and may add three at most; cells are perks and
        // empty slots together, so a slot that becomes a perk changes nothing.
        Assert.All(data.Units.Values.Where(unit => unit.EvolvesInto != ""),
            unit => Assert.InRange(Cells(data.Units[unit.EvolvesInto]) - Cells(unit), 0, 3));

        static int Cells(UnitDefinition unit) => unit.Perks.Count + unit.EmptyPerkSlots;
    }

    [Fact]
    public void A_selected_perk_takes_the_place_of_the_body_until_a_tab_is_clicked()
    {
        var cell = game.OpenUnit("Drummer1").Click("PnlBookmark2").Stage.FindAll<UnitPerkController>().First(perk => perk.UnlockAt == 0);
        // The button is switched on by hand so that the click works whether or not this perk can
        // be upgraded at the moment.
        cell.Require<UnitPerkView>().BtnUpgrade.Owner.Active = true;

        game.Click($"BtnUpgrade_{cell.Perk!.Id}");
        Assert.Equal(cell.Require<UnitPerkView>().LblName.Text, game.TextOf("PnlPerkUpgrade"));
        Assert.False(game.Has("PnlMinion"));

        Assert.True(game.Click("PnlBookmark2").Has("PnlMinion"));
    }

    [Fact]
    public void The_music_rests_during_a_reveal_and_returns_even_when_it_is_left_early()
    {
        var (music, unit) = (((SoundManager)Root.Instance.Sound).MusicSource, game.Unit("Peasant1"));
        var tune = music.Clip;
        var evolved = game.User.Units.Values.First(other => other.Stars > 1);

        // The scene is loaded directly with a ready pair of units, so the reveal runs without an
        // evolution being bought.
        Root.Instance.UiManager.LoadScene("Evolve", new EvolveSceneController.EvolveParams(unit, evolved, "TeamManagement"));
        game.WaitScene("Evolve").Wait(0.3f);
        Assert.False(music.IsPlaying);

        game.Back().WaitScene("TeamManagement").Wait(1);
        // The clip is compared as well, since music that plays a different tune would not be a
        // return.
        Assert.Equal((tune, true), (music.Clip, music.IsPlaying));
    }

    /// <summary>
    /// Counts the active children beside the controller; an object without one gives 0, just as one
    /// with its stars all hidden does.
    /// </summary>
    private static int Stars(SceneObject under) =>
        under.GetInChildren<UnitStarsController>()?.Owner.Children.Count(star => star.Active) ?? 0;

    private bool IsOn(string button) => game.Find(button).Require<CButton>().Interactable;

    /// <summary>
    /// Lists the cells in the order of the panel. A cell without a perk would throw here.
    /// </summary>
    private List<(string Id, int UnlockAt)> Perks() =>
        game.Find("PnlPerks").GetAllInChildren<UnitPerkController>().ConvertAll(cell => (cell.Perk!.Id, cell.UnlockAt));
}
