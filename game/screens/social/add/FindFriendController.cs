using App.Ui;
using Lib.Ui;
using static App.Screens.Social.FriendCardParrentController;

namespace App.Screens.Social;

/// <summary>A form for finding players. No screen opens it, because the server has no search.</summary>
public sealed class FindFriendController : WindowController
{
    public const string WindowName = "FindFriendWindow";

    public Template FriendCardParrentRes = null!;

    private FindFriendView FindFriendView => Require<FindFriendView>();

    public override void Init(object? param) => FindFriendView.FadePlaceholders();

    /// <summary>Lists the player's own friends in the place of a search's results.</summary>
    public void OnFriendsFoundResponse()
    {
        foreach (var friend in Context.User.Friends.All.Values)
        {
            var card = FriendCardParrentRes.Instantiate().Named(friend.Id);
            card.Require<FriendCardParrentController>().Init(new FriendCardData(CardType.SOCIAL, friend) { IsFriend = true });
            FindFriendView.FriendsScroll.AddItem(card);
        }

        FindFriendView.FriendsScroll.Init();
    }
}
