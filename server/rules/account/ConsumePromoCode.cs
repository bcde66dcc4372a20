namespace Server;

/// <summary>Redeems a promo code, once for each account. A wrong code is an answer, not a refusal.</summary>
internal sealed record ConsumePromoCode(string? Code = null) : IAction
{
    public object Run(Turn turn)
    {
        var code = (Code ?? "").Trim().ToUpperInvariant();
        if (!turn.Realm.Rules.PromoCodes.TryGetValue(code, out var reward))
            return new { Result = "Invalid" };
        if (!turn.Player.UsedPromoCodes.Add(code))
            return new { Result = "UsedUp" };

        turn.Purse.Grant(reward);
        return new { Result = "Valid", SC = reward.Soft, HC = reward.Hard, reward.Medals, reward.Units, reward.Items };
    }
}
