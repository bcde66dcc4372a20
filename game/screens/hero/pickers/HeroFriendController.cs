/*
 * Builds one row per friend, puts the available ones first and shows a notice when there are none.
 * Clicking a row or its use button reports the friend's id and closes the window. The buy button
 * instead goes through BuyFriend, which checks the cost and asks for confirmation, after which
 * OnBuyFriend uses the same path as a click.
 */
using App.Data;
using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>Lets the player choose the friend whose champion helps in the next battle, or pay to wake one who is resting.</summary>
public sealed class HeroFriendController : PickerController
{
    public const string WindowName = "HeroFriendWindow";
    public const string RowPath = UiPaths.Menu + "PreBattleWindow/FriendItemParrent";

    /// <summary>Set by the opener; receives the friend's id.</summary>
    [RunTime] public Action<string>? OnFriendSelected;

    private List<FriendItemParrentController> friendCntrs = [];
    /// <summary>
    /// The friend that the open question is about; it is set before asking and cleared once the
    /// answer is confirmed.
    /// </summary>
    private Friend? buyFriend;

    private HeroFriendView FriendView => Require<HeroFriendView>();

    public void UseFriend(FriendItemParrentController row) => Choose(OnFriendSelected, row.GetFriend().Id);

    public void BuyFriend(Friend friend)
    {
        var cost = new Cost { Hard = Context.User.Data.Globals.HCCostForFriendRefresh };
        // A user who cannot pay sees the shortage message and is never asked.
        if (!Context.User.CanPay(cost))
        {
            UiMessageBox.OpenNotEnoughResources(cost);
            return;
        }

        buyFriend = friend;
        Context.Ask(new()
        {
            ID = QuestionDefs.QuestionID.Q_REFRESH_FRIEND_HELP,
            LblQuestion = Context.Text("STR_FRIEND_MINION_REFRESH", "refreshPrice", $"{cost.Hard}"),
            Sparam1 = friend.Id,
            OnConfirm = OnBuyFriend,
        });
    }

    protected override void CreateRows()
    {
        CreateFriends(Context.User.Friends.All);
        SortFriends();
        FriendView.LblNoFriends.Owner.Active = friendCntrs.Count == 0;
    }

    private void CreateFriends(Dictionary<string, Friend> friends)
    {
        var template = Resources.Load<Template>(RowPath)!;
        foreach (var friend in friends.Values)
        {
            var row = template.Instantiate().Named(friend.Id).Require<FriendItemParrentController>();
            row.Init(friend, BuyFriend, UseFriend);
            row.SetFriendBtnAction(friend.Id, UseFriend);
            friendCntrs.Add(row);
            FriendView.FriendScrollView.AddItem(row.Owner);
        }

        FriendView.FriendScrollView.Init();
    }

    private void SortFriends()
    {
        // False sorts before true, so available friends come first. The sort is stable: resting A,
        // ready B, ready C becomes B, C, A.
        friendCntrs = [.. friendCntrs.OrderBy(row => !row.IsAvailable())];
        friendCntrs.ShowInOrder();
    }

    private void OnBuyFriend()
    {
        // The row is found by id and used like a clicked one; if no row matches, nothing is
        // chosen.
        if (friendCntrs.Find(row => row.GetFriend().Id == buyFriend?.Id) is { } refreshed)
            UseFriend(refreshed);
        buyFriend = null;
    }
}
