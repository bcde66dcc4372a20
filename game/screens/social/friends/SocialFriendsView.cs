/*
 * Shows the friend count against its limit and blocks the add button once the limit is reached, so
 * Refresh must run again whenever the count changes.
 */
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Social;

/// <summary>The parts of the friends page.</summary>
public sealed class SocialFriendsView : Component
{
    public CButton BtnInvite = null!, BtnAddFriend = null!;
    public UiScrollView FriendsScrollView = null!;
    public Label LblFriendCount = null!;

    public void Refresh(int count, int limit, UiContext context)
    {
        LblFriendCount.Text = $"{count} / {limit} {context.Text("STR_FRIENDS")}";
        BtnAddFriend.SetInteractableSilently(count < limit);
    }
}
