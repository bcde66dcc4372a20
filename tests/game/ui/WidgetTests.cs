/*
 * Runs interface controls on a game stage and checks what appears there: lazily built list rows, a
 * delayed tooltip, drag and drop, tabs, timed actions and countdown texts. Window tests register
 * their content first, open it through Game, act on objects by name and then read the stage or the
 * events collected in Heard. Time moves through Game.Step and Game.Wait, so delays are checked by
 * waiting just short of them and then past them.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Actions;
using Lib.Ui.Evt;

namespace Tests.Ui;

public sealed class WidgetTests : InterfaceTest
{
    [Fact]
    public void A_long_list_builds_only_the_rows_near_the_view_and_leaves_none_blank()
    {
        Define("List", () => [Kit.ScrollList("Rows")]);
        var list = Game.Open("List").Find("Rows").GetInChildren<UiScrollView>()!;
        Template holder = Kit.RowHolder<PanelItem, Content>(0, 92);
        for (var i = 0; i < 200; i++)
            list.AddItem(holder.Instantiate());

        list.Init();
        // The comparison is exact and ordered, so a seventh built row, a gap or a second content
        // in one row fails it. Built steps the game twice before it looks, which gives the list
        // frames to build in.
        Assert.Equal(Enumerable.Range(0, 6), Built());

        // Zero is the far end: 200 rows have the indexes 0 to 199, so the last six begin at 194.
        list.ScrollRect.NormalizedPosition = Vector2.Zero;
        Assert.Equal(Enumerable.Range(194, 6), Built());

        // The removal happens while the end is in view, yet the first six rows are the built ones
        // afterwards. Sibling indexes close up over the gap.
        list.RemoveItem(list.GetItemAt(2));
        Assert.Equal(Enumerable.Range(0, 6), Built());
        Assert.Equal(199, list.ContentChildren.Count);

        // One entry for each built content, so a doubled row shows too.
        List<int> Built() =>
            [.. Game.Step(2).Stage.FindAll<Content>().SelectMany(row => row.Owner.Children.Select(_ => row.Owner.Parent!.SiblingIndex))];
    }

    [Fact]
    public void A_held_tooltip_appears_after_its_delay_wholly_on_the_screen()
    {
        Define("Tip", () =>
        [
            Kit.Icon(Icons.Gold).Named("Coin").Pinned(TextAnchor.MiddleLeft).WithTooltip("STR_RESET", TooltipController.Placement.LEFT)
                .Set<TooltipController>(tooltip => tooltip.DisplayDelaySeconds = 0.3f),
        ]);

        Assert.False(Game.Open("Tip").Press(Game.Reach("Coin")).Wait(0.1f).Has("Tooltip"));
        // The wait totals 0.4 seconds against a delay of 0.3. The coin sits at the left edge and
        // asks for a tooltip on its left, so the tooltip has to be pushed back to start at 0.
        Assert.Equal(0, Game.Wait(0.3f).Find("Tooltip").Rect().ScreenRect.XMin, tolerance: 0.5);
        Assert.False(Game.Expect("Start over").Release().Step().Has("Tooltip"));
    }

    [Fact]
    public void A_drag_across_the_list_lifts_a_copy_and_one_along_it_scrolls()
    {
        // Cards may be dragged within 45 degrees of the vertical; a sideways pull is left to the
        // strip for scrolling.
        Define("Team", () =>
        [
            Kit.Panel("Slot", Skin.EmptySlot, 100, 100, new DropComponent()).At(0, 150),
            Kit.ScrollStrip("Cards").Filling(new Margins(0, 350, 0, 0)).Set<UiScrollView>(strip => strip.Owner.With(
                Enumerable.Range(0, 30).Select(i => Kit.Panel($"Card{i}", Skin.Row, 100, 100, new DragComponent
                {
                    DragType = DragComponent.DragObjectType.Copy,
                    UseDragRestriction = true,
                    DirectionRestriction = Vector2.UnitY,
                    RestrictionAngle = 45,
                })))),
        ]);
        var card = Game.Open("Team").Reach("Card5");

        Game.Drag(card, card + new Vector2(0, 120)).Drag("Card5", "Slot");
        // 31 is the 30 cards plus one copy. The slot heard a single drop, so the copy from the
        // first drag, let go elsewhere, is gone again.
        Assert.Equal(31, Game.Stage.FindAll<DragComponent>().Count);
        Assert.Equal("Card5", Assert.Single(Game.Find("Slot").Children).Name);
        Assert.Single(Heard, new Event(Types.UiDrop, "Slot"));

        Game.Drag(card, card - new Vector2(300, 0));
        Assert.True(Game.Find("Cards").Require<ScrollArea>().NormalizedPosition.X > 0.1f);
    }

    [Fact]
    public void Tabs_show_one_page_whose_texts_resolve_although_it_began_hidden()
    {
        var catalog = Game.Stage.Resources.Catalog;
        catalog.Add(UiPaths.Windows + "Tabbed", () => Kit.Window<WindowBookmarkController, Window>(null, 800, 500, (tabs, _) =>
            [Kit.Tabs(tabs, ("STR_YES", Kit.Group("One")), ("STR_NO", Kit.Group("Two", Kit.Body("STR_WILDCARD")).Hidden()))]));

        Assert.False(Game.Open("Tabbed").Has("Two"));
        // There are two tabs, so 7 matches neither and must leave the second page showing.
        Game.Click("PnlBookmark2").Expect("Wildcard").Find("Tabbed").Require<WindowBookmarkController>().BookmarkClick(7);

        Assert.Equal((false, true), (Game.Has("One"), Game.Has("Two")));
        Assert.True(Game.Has("PnlBookmark2/ImgActive") && Game.Has("PnlBookmark1/ImgInactive"));
    }

    [Fact]
    public void An_action_runs_after_its_delay_for_its_own_event_only()
    {
        var lamp = SceneObject.Create("Lamp");
        new SceneObject("Trigger", new ActionEnabler { Name = "Off", Type = Types.Click, Param = "A", Delay = 0.5f, SceneObjects = [lamp] })
            .Spawn();

        // The parameter differs from the enabler's, and the full second that follows outlasts the
        // delay of 0.5, so a wrongly started action would show.
        new Event(Types.Click, "B").Send();
        Game.Wait(1);
        new Event(Types.Click, "A").Send();

        // 0.4 seconds is short of the delay; with 0.2 more it is 0.6 and the lamp is off.
        Assert.True(Game.Wait(0.4f).Has("Lamp"));
        Assert.False(Game.Wait(0.2f).Has("Lamp"));
        Assert.Single(Heard, new Event(Types.ActionFinished, "Off"));
    }

    [Fact]
    public void Countdowns_show_their_two_largest_units()
    {
        // 3725 seconds are 1h 2m 5s and lose the seconds; 90000 are 86400 plus 3600, hence 1d 1h.
        // A second unit of zero stays, as in 2m 0s.
        long[] counts = [-5, 0, 59, 120, 3725, 90000];

        Assert.Equal(["", "", "59s", "2m 0s", "1h 2m", "1d 1h"], counts.Select(TimeUtils.GetTimeLeft));
    }

    /// <summary>
    /// Built yields an entry per child of Owner, so this must spawn exactly one child for the row
    /// counts to hold.
    /// </summary>
    private sealed class Content : PanelDynamicContent
    {
        protected override IEnumerator<Wait> LoadAsync(object? data)
        {
            Kit.Surface("Row", Skin.Row).Spawn(Owner);
            yield break;
        }
    }
}
