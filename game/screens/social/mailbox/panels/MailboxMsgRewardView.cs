/*
 * Holds the letter's labels, button and gift panel for its controller, which clears and fills the
 * panel and sets both texts through Show.
 */
using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Social;

/// <summary>The parts of a letter.</summary>
public sealed class MailboxMsgRewardView : Component
{
    public CButton BtnClaimReward = null!;
    public Label LblDesciption = null!, LblButton = null!;
    public SceneObject PnlRewards = null!;

    public void Show(string description, string caption) => (LblDesciption.Text, LblButton.Text) = (description, caption);
}
