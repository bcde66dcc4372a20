/*
 * Sends the typed promo code to the server and shows the verdict in the same window.
 * SendRequestClick replaces the friend request of the base class, and OnRequestResponse handles
 * the reply. A valid code also opens the reward window with that reply.
 */
using App.Net;
using App.Screens.Social;
using App.Ui;

namespace App.Screens.Hero;

/// <summary>Redeems a promo code. It stays open for the next one.</summary>
public sealed class PromoCodeWindowController : AddFriendController
{
    public const string WindowName = "PromoCodeWindow";

    private PromoCodeWindowView PromoCodeView => Require<PromoCodeWindowView>();

    public override void SendRequestClick()
    {
        // Hides the verdict on the previous code while the new one is on its way.
        PromoCodeView.ShowResult(false, "", success: true);
        var onReply = Waiting.Until<ConsumePromoCodeResponse>(OnRequestResponse);
        Context.User.Actions.ConsumePromoCode(PromoCodeView.InputAccoundID.Text, onReply);
    }

    private void OnRequestResponse(ConsumePromoCodeResponse reply)
    {
        var valid = reply.Result == ConsumePromoCodeResponse.Results.Valid;
        // Only an accepted code is cleared, so a rejected one stays in the field to be corrected.
        if (valid)
        {
            PromoCodeView.InputAccoundID.Text = "";
            Context.WindowManager.OpenWindow(PromoRewardController.WindowName, new PromoRewardController.PromoRewardData(reply));
        }

        // A result without a case here gives an empty verdict and is shown as a failure.
        var verdict = reply.Result switch
        {
            ConsumePromoCodeResponse.Results.Valid => Context.Text("STR_PROMO_CODE_SUCCESS"),
            ConsumePromoCodeResponse.Results.UsedUp => Context.Text("STR_PROMO_CODE_ALREADY_USED"),
            ConsumePromoCodeResponse.Results.Invalid => Context.Text("STR_PROMO_CODE_FIAL"),
            _ => "",
        };
        PromoCodeView.ShowResult(true, verdict, valid);
    }
}
