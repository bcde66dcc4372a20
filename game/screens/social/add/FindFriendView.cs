using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Social;

/// <summary>Two inputs to search by, and the list for what is found.</summary>
public sealed class FindFriendView : Window
{
    public CButton BtnBack = null!, BtnFind = null!;
    public UiScrollView FriendsScroll = null!;
    public InputField InputNickname = null!, InputNumber = null!;

    public void FadePlaceholders()
    {
        InputNickname.Placeholder?.Alpha = 0.5f;
        InputNumber.Placeholder?.Alpha = 0.5f;
    }
}
