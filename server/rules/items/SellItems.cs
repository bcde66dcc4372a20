namespace Server;

/// <summary>Sells items for a token price, well below what any of them costs.</summary>
internal sealed record SellItems(Pair?[] Items) : IAction
{
    private const int CoinsPerLevel = 2;

    public object? Run(Turn turn)
    {
        foreach (var line in Items)
        {
            var item = Known(turn.Data.Items, line?.Key, "item");
            var count = Counted(line!.Value);
            turn.Purse.Spend(item.Id, count);
            turn.Purse.Grant(new Reward { Soft = CoinsPerLevel * Math.Max(1, item.Level) * count });
        }
        return null;
    }
}
