/*
 * Finds the offer for this chest and amount, takes the free one or charges, then opens the chests
 * into the purse.
 */
namespace Server;

/// <summary>Buys and opens chests; now and then a single plain one is free.</summary>
internal sealed record BuyShopChest(string TableId, int Amount) : IAction
{
    public object Run(Turn turn)
    {
        var offer = Shops.Offer(turn, ShopLists.Chests, offer => offer.Value == TableId && offer.Amount == Amount);
        // TryTakeFree is tested last, so a request for another chest or for several never reaches
        // the timer.
        var isFree = TableId == turn.Data.Globals.FreeChestId && Amount == 1
            && turn.Timers.TryTakeFree(TimerNames.FreeChest, defaultHours: 6);
        if (!isFree)
            Shops.Charge(turn, offer);

        var items = turn.Loot.OpenShopChests(TableId, Amount).Items;
        turn.Purse.Grant(new Reward { Items = items });
        return new { Items = items.Select(item => new { id = item.Key, count = item.Value }) };
    }
}
