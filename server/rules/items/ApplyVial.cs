namespace Server;

/// <summary>Uses an item on the summoner: a stamina vial, or a booster whose value is its length in hours.</summary>
internal sealed record ApplyVial(string VialId) : IAction
{
    public object? Run(Turn turn)
    {
        var item = Known(turn.Data.Items, VialId, "item");
        Require(item.UseType is >= UseableItemTypes.SCBoost and <= UseableItemTypes.Stamina, "You cannot use that item yourself.");

        turn.Purse.Spend(item.Id);
        if (item.UseType == UseableItemTypes.Stamina)
            turn.Stamina.Add((int)Numbers.Parse(item.UseValue));
        else
            turn.Timers.Extend($"{item.UseType}", TimeSpan.FromHours(Numbers.Parse(item.UseValue)));
        return null;
    }
}
