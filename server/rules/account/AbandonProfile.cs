/*
 * Parts the player from friends and from open requests in both directions, then has NewPlayer put
 * a fresh profile under the same id.
 */
namespace Server;

/// <summary>Starts the account over.</summary>
internal sealed record AbandonProfile : IAction
{
    public object? Run(Turn turn)
    {
        var old = turn.Player;
        foreach (var id in old.Circle.Friends.Keys.Concat(old.Circle.Asked.Keys).Concat(old.Circle.AskedBy).ToList())
            turn.Friendships.Part(id);
        // Passing on the last letter id keeps new letters from reusing the ids of old ones.
        NewPlayer.Begin(turn, old.Id, old.Mailbox.LastId);
        return null;
    }
}
