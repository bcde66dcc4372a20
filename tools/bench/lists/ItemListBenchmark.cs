/*
 * Gives the list benchmark an inventory page filled with sample items, wheeled half a notch a
 * turn, 35 in all.
 */
using Tools.Play;

namespace Tools.Bench;

/// <summary>The workshop's materials.</summary>
public sealed class ItemListBenchmark : ListBenchmark
{
    public override string Name => "item-list";

    protected override float Notches => 0.5f;

    protected override void PointAtList(GameDriver game) =>
        game.WithSampleItems(Entries).Load("Inventory").Click("PnlBookmark2").Click("Btn_Sample5");
}
