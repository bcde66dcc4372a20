namespace Server;

/// <summary>Buys items, consumables or chests from one of the shop lists.</summary>
internal sealed record BuyItems(string Shop, BuyItems.Line?[] Items) : IAction
{
    private const int MaxLines = 20;
    private const int MaxPerLine = 99;

    public object? Run(Turn turn)
    {
        Counted(Items.Length, MaxLines);
        foreach (var line in Items)
        {
            var offer = Shops.Offer(turn, Shop, offer =>
                offer.Type is "Item" or "Consumable" or "LootTable" && offer.Value == line?.Value && offer.Amount == line.ContentAmount);
            for (var left = Counted(line!.Amount, MaxPerLine); left > 0; left--)
                BuyOne(turn, offer);
        }
        return null;
    }

    private static void BuyOne(Turn turn, StoreItem offer)
    {
        Shops.Charge(turn, offer);
        if (offer.Type == "LootTable")
            turn.Purse.Grant(new Reward { Items = turn.Loot.OpenShopChests(offer.Value, offer.Amount).Items });
        else
            turn.Purse.Give(offer.Value, offer.Amount);
    }

    /// <summary>The offer that holds <paramref name="ContentAmount"/> of a thing, <paramref name="Amount"/> times over.</summary>
    public sealed record Line(string Value, int ContentAmount, int Amount);
}
