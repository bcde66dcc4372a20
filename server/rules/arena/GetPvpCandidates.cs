namespace Server;

/// <summary>Offers opponents near the player's strength. The offer stands until a fight ends or the player pays for another.</summary>
internal sealed record GetPvpCandidates(int Amount, bool Refresh) : IAction
{
    /// <summary>The same whatever is asked for, or asking for another amount would be a free exchange.</summary>
    private const int OfferSize = 3;

    /// <summary>Opponents are drawn from this many times as many of the closest.</summary>
    private const int Spread = 4;

    public object Run(Turn turn)
    {
        var arena = turn.Player.Arena;
        var amount = Counted(Amount);
        if (Refresh)
            turn.Purse.Pay(new Cost { Soft = turn.Data.Utils.GetPvpRefreshCost(turn.Purse) });

        if (Refresh || arena.Opponents is [])
        {
            var strength = turn.People.Me.Strength;
            var closest = turn.People.Rivals(arena.Trophies, OfferSize * Spread)
                .ExceptBy(arena.Opponents, rival => rival.Id)
                .OrderBy(rival => Math.Abs(rival.Strength - strength))
                .Take(OfferSize * Spread);
            arena.Opponents = [.. turn.Random.Sample(closest, OfferSize).OrderBy(rival => rival.Strength).Select(rival => rival.Id)];
        }
        return new { candidates = turn.People.FindAll(arena.Opponents.Take(amount)).Select(opponent => opponent.AsCandidate()) };
    }
}
