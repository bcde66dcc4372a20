namespace Server;

/// <summary>Suggests players to befriend: people who have chosen a name first, then computer-run ones.</summary>
internal sealed record GetFriendCandidates : IAction
{
    private const int Count = 8;

    public object Run(Turn turn)
    {
        var me = turn.Player;
        var people = turn.Players.Newest(Count * 2)
            .Where(other => other != me && other.Nick.Length > 0 && !me.Circle.Knows(other.Id))
            .Take(Count / 2)
            .Select(turn.People.Of);
        return new { friends = people.Concat(turn.Friendships.Strangers(Count)).Take(Count).Select(other => other.AsCandidate()) };
    }
}
