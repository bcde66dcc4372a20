namespace Server;

/// <summary>
/// One of the three leaderboards. The league and friends boards always hold the player's own row; the top list holds it only
/// where it belongs among the best, since the screen numbers the rows by their order.
/// </summary>
internal sealed record GetLeaderboard(GetLeaderboard.Board Leaderboard) : IAction
{
    private const int TopSize = 50;

    public enum Board
    {
        Top,
        Cohort,
        Friends,
    }

    public object Run(Turn turn)
    {
        var people = turn.People;
        var rows = Leaderboard switch
        {
            Board.Top => [.. people.Rivals(int.MaxValue, TopSize).Prepend(people.Me).OrderByDescending(row => row.Trophies).Take(TopSize)],
            Board.Cohort => turn.Seasons.Cohort(),
            Board.Friends => [people.Me, .. people.FindAll(turn.Player.Circle.Friends.Keys)],
            _ => throw new Refusal("There is no such leaderboard."),
        };
        return new
        {
            records = rows.OrderByDescending(row => row.Trophies).Select(row =>
                new { id = row.Id, nick = row.Nick, level = row.Level, trophies = row.Trophies, initialTrophies = row.InitialTrophies }),
        };
    }
}
