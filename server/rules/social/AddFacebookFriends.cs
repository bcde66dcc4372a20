/*
 * Checks the token against the player's social account, then befriends one computer-run player and
 * posts a letter about it.
 */
namespace Server;

/// <summary>Brings over friends from the stand-in social network, where everyone knows one computer-run player.</summary>
internal sealed record AddFacebookFriends(string AccessToken) : IAction
{
    public object? Run(Turn turn)
    {
        var player = turn.Player;
        turn.RequirePractice();
        Require(player.SocialId is { } account && AccessToken == PracticeToken.For(account), "The login was not accepted.");
        // The flag is set only past this test, so a full list or a lack of strangers leaves a
        // later call free to try again.
        if (player.Circle.MetSocialFriend || !turn.Friendships.HasRoom(player) || turn.Friendships.Strangers(1) is not [var friend])
            return null;

        player.Circle.MetSocialFriend = true;
        player.Circle.Friends[friend.Id] = null;
        player.Mailbox.Post(
            LetterKind.FacebookFriendAdded,
            new { id = friend.Id, nick = friend.Nick, fbName = "Your neighbour", friendProfile = friend.AsCandidate() });
        return null;
    }
}
