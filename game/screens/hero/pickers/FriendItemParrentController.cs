using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>The holder of a friend's row in the picker.</summary>
public sealed class FriendItemParrentController : PanelItem
{
    private const double RestHours = 22;

    private FriendItemData Item => (FriendItemData)Data!;

    private FriendItemDynamicCntr FriendDynamicCntr => (FriendItemDynamicCntr)DynamicContent!;

    public void Init(Friend friend, Action<Friend> buyFriend, Action<FriendItemParrentController> useFriend)
    {
        var elapsed = Time.LocalNow - friend.TimeOfLastAssist;
        Data = new FriendItemData(friend, elapsed.TotalHours > RestHours, elapsed, buyFriend, useFriend, Context);
    }

    public void SetFriendBtnAction(string name, Action<FriendItemParrentController> action) =>
        FriendDynamicCntr.BtnFriend.Wire($"BtnFriend_{name}", () => action(this));

    public Friend GetFriend() => Item.Friend;

    public bool IsAvailable() => Item.Available;

    public bool IsSelected() => Item.Selected;

    /// <summary>Takes a newer record of the friend; content that is in view shows them as rested.</summary>
    public void Refresh(Friend friend)
    {
        Data = Item with { Friend = friend };
        if (FriendDynamicCntr.FriendCntr is not { } content)
            return;

        content.Available(true, "");
        content.Init(friend, enabled: true);
        FriendDynamicCntr.BtnFriend.Enabled = true;
    }

    public void Select(bool state)
    {
        Enable(true);
        Data = Item with { Selected = state };
    }

    public void Enable(bool state)
    {
        if (!Item.Available)
            return;

        Data = Item with { Enabled = state };
        FriendDynamicCntr.BtnFriend.Enabled = state;
        FriendDynamicCntr.FriendCntr?.Enable(state);
    }

    /// <summary>What a friend's row is built from. <c>TimeLeft</c> is the time since the friend last helped.</summary>
    public sealed record FriendItemData(
        Friend Friend, bool Available, TimeSpan TimeLeft, Action<Friend> BuyFriend, Action<FriendItemParrentController> UseFriend,
        UiContext Context, bool Enabled = true, bool Selected = false);
}
