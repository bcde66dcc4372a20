/*
 * Edits the team as a player does, by dragging cards and units, and checks the slots, the list of
 * cards and the stored team. Slots shows what stands on the five places, with empty text for a
 * gap, while Team lists the members without gaps and follows only when the editor is left or a
 * unit is opened. The tests therefore compare the two at different moments and restart to see what
 * was kept. AssertCardsInViewAreDrawn guards the list, which builds cards only for some of its
 * rows.
 */
using App.Screens.Units;
using Engine.Drawing;
using Engine.Ui;
using Tools.Play;

namespace Tests.Screens.Units;

public sealed class TeamEditorTests : IDisposable
{
    private readonly GameDriver game = Play.NewPlayer().Enrich();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_team_made_by_dragging_is_kept_over_a_restart()
    {
        game.AtTeam().Enlist("Goblin1", 3).Enlist("Archer1", 5).Enlist("Spitter1", 2);
        // The slots begin as Peasant, Spitter, Goblin, empty, Archer. The first drag swaps the
        // outer two, the second moves the Goblin to the empty fourth place, and the third sends
        // the Spitter back to the list.
        game.Drag("PnlUnit1", "PnlUnit5").Drag("PnlUnit3", "PnlUnit4").Drag("PnlUnit2", "CardsScrollPanel");
        var first = game.Reach("PnlUnit1");
        // A unit picked up and put down on its own place must leave the team as it was.
        game.Press(first).MoveTo(first + new Vector2(60, 0)).MoveTo(first).Release().Settle();

        Assert.Equal(["Archer1", "", "", "Goblin1", "Peasant1"], game.Slots);
        Assert.StartsWith("4/", game.TextOf("PnlTeamPower"));
        Assert.Equal(3, game.Cards.Count(card => card.IsInActualTeam));
        // Each slot has a band of 100 sorting orders, such as 350 to 449 for slot 4, so the parts
        // of one unit never mix with those of its neighbour.
        Assert.All([1, 4, 5], slot => Assert.All(
            game.Find($"PnlUnit{slot}").GetAllInChildren<SpriteRenderer>(),
            part => Assert.InRange(part.SortingOrder, slot * 100 - 50, slot * 100 + 49)));
        // Nothing is saved while the editor is open, so the team is still the old one. After
        // leaving and restarting, the gaps between the members are closed.
        Assert.Equal(["Peasant1"], game.Team);

        game.Back().WaitScene("Landing").Restart().AtTeam();

        Assert.Equal(["Archer1", "Goblin1", "Peasant1"], game.Team);
        Assert.Equal(["Archer1", "Goblin1", "Peasant1", "", ""], game.Slots);
    }

    [Fact]
    public void Drops_that_would_break_the_team_are_refused_with_their_reason()
    {
        game.WithUnits(80).AtTeam();
        game.Drag("PnlUnit1", "CardsScrollPanel").Expect("at least one unit").Click("BtnOK");
        // The Peasant already stands on the first place, and dragging its card to the second must
        // not double or move it.
        game.Enlist("Peasant1", 2);
        Assert.Equal(["Peasant1", "", "", "", ""], game.Slots);

        game.Enlist("Dozer1", 2).Enlist("Goblin1", 3).Expect("too many stars").Click("BtnOK");
        Assert.Equal(["Peasant1", "Dozer1", "", "", ""], game.Slots);

        // Twins are two units of one definition. Five-star units are passed over, so that the
        // refusal is about the twin and not about the stars.
        var twins = game.User.Units.Values.Where(unit => unit is { Stars: < 5, DefinitionId: not "Peasant1" })
            .GroupBy(unit => unit.DefinitionId).First(kind => kind.Count() > 1).ToList();
        // A twin is refused beside the other but accepted on the other's own place, because it
        // then replaces it.
        game.Enlist(twins[0], 2).Enlist(twins[1], 3).Expect("in your team already").Click("BtnOK").Enlist(twins[1], 2);

        Assert.Equal(["1", twins[1].Id], game.Cards.Where(card => card.IsInActualTeam).Select(card => card.UnitStats.Id).Order());
    }

    [Fact]
    public void The_order_and_the_position_of_the_list_are_remembered_but_not_its_direction()
    {
        game.AtTeam();
        Assert.Equal("Angela1", game.Cards[0].UnitStats.DefinitionId);

        game.Click("BtnSortByStars");
        Assert.Equal((5, 1), (game.Cards[0].UnitStats.Stars, game.Cards[^1].UnitStats.Stars));
        game.Click("BtnSortByStars");
        Assert.Equal((1, 5), (game.Cards[0].UnitStats.Stars, game.Cards[^1].UnitStats.Stars));

        // The wait lets the list come to rest, so that the offset read here is the one that will
        // be stored.
        game.Drag(new Vector2(1100, 120), new Vector2(200, 130)).Wait(2);
        var offset = game.Stage.Find<PartyView>()!.ScrollOffset;
        Assert.InRange(offset, 0.1f, 0.9f);
        game.Click("BtnBack").Restart().AtTeam();

        // The list was left with one star first. Five stars first shows that the order by stars
        // was kept while its direction went back to the usual one.
        Assert.Equal(5, game.Cards[0].UnitStats.Stars);
        Assert.Equal(offset, game.Stage.Find<PartyView>()!.ScrollOffset, 0.001f);
    }

    [Fact]
    public void Lessons_can_bring_a_card_into_view()
    {
        var party = game.AtTeam().Enlist("Angela1", 2).Stage.Find<PartyController>()!;
        var middle = game.Cards[15].Owner;

        party.View.ScrollToItem(middle.Name);
        game.Step();
        // One step after the call the card must stand in the middle of the screen, within a pixel.
        Assert.Equal(Stage.Width / 2f, middle.Rect().ScreenRect.Center.X, 1f);

        party.TutorialCardSort();
        Assert.Equal(("Wall1", 0), (game.Cards[0].UnitStats.DefinitionId, party.View.ScrollOffset));
    }

    [Fact]
    public void Selling_a_member_pays_closes_the_ranks_and_leaves_the_list_in_place()
    {
        game.AtTeam().Click("PnlUnit1");
        // The only member of the team cannot be sold, so its window offers no button for it.
        Assert.False(game.Has("BtnSell"));

        game.Back().Enlist("Goblin1", 3).Enlist("Shieldbearer1", 5).OpenUnit("Goblin1");
        // Offset, coins and number of cards are taken before the sale, as all three are compared
        // with their values after it.
        var (offset, coins, cards) = (game.Stage.Find<PartyView>()!.ScrollOffset, game.User.SoftCurrency, game.Cards.Count);
        Assert.Equal(["Peasant1", "Goblin1", "Shieldbearer1"], game.Team);

        game.Click("BtnLvlUp").Click("Btn_XP_Potion").Click("BtnSell").Click("BtnOK").WaitWindow("DisassembleWindow");
        Assert.Equal($"{game.User.SoftCurrency - coins}", game.TextOf("LblCoins"));
        // The ranks have closed from three members to two, so the third place is empty and this
        // drag must move nothing.
        game.Click("BtnDisassembleOK").Drag("PnlUnit3", "PnlUnit5");

        Assert.Empty(game.Windows);
        Assert.Equal(["Peasant1", "Shieldbearer1", "", "", ""], game.Slots);
        Assert.Equal(cards - 1, game.Cards.Count);
        Assert.Equal(offset, game.Stage.Find<PartyView>()!.ScrollOffset, 0.001f);
        AssertCardsInViewAreDrawn();
        Assert.Equal(["Peasant1", "Shieldbearer1"], game.Restart().Team);
    }

    [Fact]
    public void Two_hundred_units_scroll_with_no_blank_or_doubled_card()
    {
        var list = game.WithUnits(200).AtTeam().Stage.Find<PartyView>()!;

        for (var turn = 0; list.ScrollOffset < 0.999f; turn++)
        {
            // The limit on turns makes a list that is stuck fail instead of looping for ever.
            Assert.True(turn < 200, "The list does not reach its end.");
            game.MoveTo(new Vector2(640, 120)).Wheel(-3);
            for (var frame = 0; frame < 5; frame++)
            {
                game.Step();
                // The check runs on each frame of the movement, since a blank or doubled card may
                // last for a single frame. Portraits are left out here and checked after the sort
                // below.
                AssertCardsInViewAreDrawn(withPortraits: false);
            }
        }

        game.Click("BtnSortByEnergyCost");
        AssertCardsInViewAreDrawn();
    }

    private void AssertCardsInViewAreDrawn(bool withPortraits = true)
    {
        var rows = game.Cards;
        // Every unit has a row, but only 7 to 14 rows hold a card at one time, however long the
        // list is.
        Assert.InRange(rows.Count(row => row.GetInChildren<UnitCardController>() is not null), 7, 14);
        // A row that is only partly on screen counts as visible.
        foreach (var row in rows.Where(row => row.Rect().ScreenRect is { XMax: > 0, XMin: < Stage.Width }))
        {
            // Single fails on a blank row as well as on a doubled card, and the name shows that a
            // card belongs to the unit of its row.
            var card = Assert.Single(row.GetAllInChildren<UnitCardController>());
            Assert.Equal($"UnitCard_{row.UnitStats.Id}", card.Name);
            Assert.True(!withPortraits || card.IconCntr.View.ImgIcon is { Enabled: true, Sprite: not null });
        }
    }
}
