namespace Server;

/// <summary>Buys the coin bundle of a given size.</summary>
internal sealed record BuyCoins(int Amount) : IAction
{
    public object? Run(Turn turn)
    {
        Shops.Charge(turn, Shops.Offer(turn, ShopLists.Coins, offer => offer.Amount == Amount));
        turn.Purse.Grant(new Reward { Soft = Amount });
        return null;
    }
}
