namespace Server;

/// <summary>Offers opponents near the player's strength. The offer stands until a fight ends or the player pays for another.</summary>
internal sealed record GetPvpCandidates(int Amount, bool Refresh) : IAction
{
    private const int MaxAmount = 10;

    /// <summary>Opponents are drawn from this many times as many of the closest.</summary>
    private const int Spread = 4;

    public object Run(Turn turn)
    {
        var arena = turn.Player.Arena;
        var amount = Counted(Amount, MaxAmount);
        if (Refresh)
            turn.Purse.Pay(new Cost { Soft = turn.Data.Utils.GetPvpRefreshCost(turn.Purse) });

        if (Refresh || arena.Opponents.Count != amount)
        {
            var strength = turn.People.Me.Strength;
            var closest = turn.People.Rivals(arena.Trophies, amount * Spread)
                .ExceptBy(arena.Opponents, rival => rival.Id)
                .OrderBy(rival => Math.Abs(rival.Strength - strength))
                .Take(amount * Spread);
            arena.Opponents = [.. turn.Random.Sample(closest, amount).OrderBy(rival => rival.Strength).Select(rival => rival.Id)];
        }
        return new { candidates = turn.People.FindAll(arena.Opponents).Select(opponent => opponent.AsCandidate()) };
    }
}
