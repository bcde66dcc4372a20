namespace Server;

/// <summary>Friendship, kept the same on both sides. A computer-run player has no side to keep.</summary>
internal sealed class Friendships(Turn turn)
{
    /// <summary>Candidates are drawn from this many times as many of those closest in level.</summary>
    private const int Spread = 4;

    /// <summary>Accounts cost nothing, so without a limit a stranger could bury anyone's mailbox.</summary>
    private const int MostOpenRequests = 30;

    private readonly Player player = turn.Player;

    public bool HasRoom(Player someone) => someone.Circle.Friends.Count < turn.Data.Globals.BaseFriendshipLimit;

    /// <summary>Computer-run players of about the player's level whom the player has nothing to do with yet.</summary>
    public List<PublicProfile> Strangers(int count) => turn.Random.Sample(
        turn.People.Bots
            .Where(bot => !player.Circle.Knows(bot.Id))
            .OrderBy(bot => Math.Abs(bot.Level - player.Level - 2))
            .Take(count * Spread),
        count);

    public void Ask(string otherId)
    {
        if (player.Circle.AskedBy.Contains(otherId))
        {
            Answer(otherId, accepted: true);
            return;
        }

        if (player.Circle.Knows(otherId))
            return;

        player.Circle.Asked[otherId] = turn.Now;
        if (turn.Players.Find(otherId) is not { } other)
            return;

        if (other.Circle.AskedBy.Count < MostOpenRequests)
            Receive(other, turn.People.Me);
        else
            Hear(player, turn.People.Of(other), accepted: false);
    }

    public void Receive(Player receiver, PublicProfile sender)
    {
        receiver.Circle.AskedBy.Add(sender.Id);
        receiver.Mailbox.Post(LetterKind.FriendRequest, sender.AsContact());
    }

    /// <summary>Answers a request. When either side's list is full, it comes to a no.</summary>
    public void Answer(string senderId, bool accepted)
    {
        if (!Withdraw(player, senderId))
            return;

        var sender = turn.Players.Find(senderId);
        accepted &= HasRoom(player) && (sender is null || HasRoom(sender));
        if (accepted)
            player.Circle.Friends.TryAdd(senderId, null);
        if (sender is not null)
            Hear(sender, turn.People.Me, accepted);
    }

    /// <summary>Brings the answer to the one who asked.</summary>
    public void Hear(Player asker, PublicProfile answerer, bool accepted)
    {
        asker.Circle.Asked.Remove(answerer.Id);
        if (accepted)
            asker.Circle.Friends.TryAdd(answerer.Id, null);
        asker.Mailbox.Post(LetterKind.FriendConfirm, new { id = answerer.Id, nick = answerer.Nick, confirmed = accepted });
    }

    /// <summary>Ends a friendship, and any request between the two.</summary>
    public void Part(string otherId)
    {
        Forget(player, otherId);
        if (turn.Players.Find(otherId) is not { } other)
            return;

        if (other.Circle.Friends.ContainsKey(player.Id))
            other.Circle.LeftBy.Add(player.Id);
        Forget(other, player.Id);
    }

    public void Wake(string friendId)
    {
        if (HasLeft(friendId) || !IsResting(friendId))
            return;

        turn.Purse.Pay(new Cost { Hard = turn.Data.Globals.HCCostForFriendRefresh });
        player.Circle.Friends[friendId] = null;
    }

    public void CallForHelp(string friendId)
    {
        if (HasLeft(friendId))
            return;

        Require(!IsResting(friendId), "That friend is still resting.");
        player.Circle.Friends[friendId] = turn.Now;
        turn.Quests.Count(Deeds.UseFriend);
    }

    /// <summary>A screen may still offer a friend who has just ended the friendship, and the player is not to blame for that.</summary>
    private bool HasLeft(string friendId) => player.Circle.LeftBy.Contains(friendId) && !player.Circle.Friends.ContainsKey(friendId);

    private bool IsResting(string friendId) => Known(player.Circle.Friends, friendId, "friend") is { } lastHelp
        && !turn.HasPassed(lastHelp.AddHours(turn.Data.Globals.FriendshipCooldownHours));

    private static void Forget(Player someone, string otherId)
    {
        someone.Circle.Friends.Remove(otherId);
        someone.Circle.Asked.Remove(otherId);
        Withdraw(someone, otherId);
    }

    private static bool Withdraw(Player receiver, string senderId)
    {
        receiver.Mailbox.Letters.RemoveAll(letter =>
            letter.Kind == LetterKind.FriendRequest && letter.Payload.GetProperty("id").ValueEquals(senderId));
        return receiver.Circle.AskedBy.Remove(senderId);
    }
}
