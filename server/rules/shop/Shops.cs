namespace Server;

/// <summary>The shop lists. A request names an offer; its price always comes from here.</summary>
internal static class Shops
{
    public static StoreItem Offer(Turn turn, string shop, Predicate<StoreItem> isWanted) =>
        Known(turn.Data.StoreItems, shop, "shop").Find(isWanted) ?? throw new Refusal("That is not for sale.");

    public static void Charge(Turn turn, StoreItem offer) => turn.Purse.Pay(turn.Data.Utils.GetStoreItemCost(offer));
}
