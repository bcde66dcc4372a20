/*
 * Catches up on what bots did since the player's last visit, in one call to Visit per turn. Each
 * step compares a time stored with the player against the turn's clock, so nothing runs in the
 * background between visits. The changes themselves are made by the turn's Friendships and
 * Seasons.
 */
namespace Server;

/// <summary>What the computer-run players did while the player was away: answered, asked and attacked.</summary>
internal static class BotLife
{
    private const int NoticedFromLevel = 3;
    private const int MostOpenRequests = 2;
    private const int MostAttacksWhileAway = 3;
    private const double AcceptChance = 0.85;

    private static readonly TimeSpan AnswerDelay = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan RequestInterval = TimeSpan.FromDays(1);
    private static readonly TimeSpan AttackInterval = TimeSpan.FromHours(6);

    public static void Visit(Turn turn)
    {
        AnswerRequests(turn);
        AskForFriendship(turn);
        Attack(turn);
    }

    private static void AnswerRequests(Turn turn)
    {
        var due = turn.Player.Circle.Asked.Where(request => BotRoster.IsBot(request.Key) && request.Value + AnswerDelay <= turn.Now);
        // ToList ends the lazy query over Asked before the first Hear, so that a change to Asked
        // cannot break the enumeration. Room is checked anew for each bot, and without room no
        // random number is drawn.
        foreach (var bot in turn.People.FindAll(due.Select(request => request.Key)).ToList())
            turn.Friendships.Hear(turn.Player, bot, turn.Friendships.HasRoom(turn.Player) && turn.Random.NextDouble() < AcceptChance);
    }

    private static void AskForFriendship(Turn turn)
    {
        var player = turn.Player;
        var isDue = player.Level >= NoticedFromLevel && player.Circle.LastApproached + RequestInterval <= turn.Now;
        if (!isDue || player.Circle.AskedBy.Count >= MostOpenRequests || !turn.Friendships.HasRoom(player))
            return;

        // Stamped even if no stranger is found, so the next try waits a day; the returns above
        // leave the time alone.
        player.Circle.LastApproached = turn.Now;
        foreach (var bot in turn.Friendships.Strangers(1))
            turn.Friendships.Receive(player, bot);
    }

    private static void Attack(Turn turn)
    {
        var arena = turn.Player.Arena;
        // Whole intervals only: 13 hours give 2 attacks and the odd hour is dropped by the new
        // stamp, while 5 hours give 0 and keep counting. 100 hours give 16, cut to 3 below.
        var due = (turn.Now - arena.LastAttacked).Ticks / AttackInterval.Ticks;
        if (arena.Season is null || due < 1)
            return;

        arena.LastAttacked = turn.Now;
        foreach (var bot in turn.Friendships.Strangers((int)Math.Min(due, MostAttacksWhileAway)))
            turn.Seasons.Defend(turn.Player, bot, held: turn.Random.Next(2) == 0);
    }
}
