/*
 * Shows a friend's row in two separate states. Enable greys the select button and hides the use
 * button, while Available sets the time text and toggles the panel for a resting friend.
 */
using App.Ui;
using App.User;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of a friend's row.</summary>
public sealed class FriendItemView : Component
{
    public CButton BtnSelect = null!, BtnUse = null!, BtnBuyFriend = null!;
    public Label LblName = null!, LblTimeLeft = null!, LblBuyFriend = null!;
    public SceneObject PnlUnavailable = null!;

    public void Init(Friend friend, UiContext context)
    {
        LblName.Text = friend.DisplayName;
        LblBuyFriend.Text = $"{context.User.Data.Globals.HCCostForFriendRefresh}";
    }

    public void Enable(bool state)
    {
        BtnSelect.SetGrayscale(state ? 0 : 1, darken: false);
        BtnUse.Owner.Active = state;
    }

    /// <summary>
    /// The panel is active exactly when the friend is not available, hence the negation.
    /// </summary>
    public void Available(bool state, string timeLeft) => (LblTimeLeft.Text, PnlUnavailable.Active) = (timeLeft, !state);
}
