/*
 * Fills one letter from an inbox message and ties its button to the handler that the caller gives.
 * Init clears what the previous message left, adds a row for each gift, and then writes the text
 * and the button's caption, which depends on whether a gift was shown. Item icons arrive through a
 * callback, so their rows can be filled later than the rest.
 */
using App.Data;
using App.Shell;
using App.Ui;
using App.User;
using Engine.Drawing;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>One letter: its words, what came with it, and the button that claims or deletes it.</summary>
public sealed class MailboxMsgRewardController : Controller
{
    public const string RewardPath = MailboxController.PartsPath + "MsgReward";

    private MailboxMsgRewardView View => Require<MailboxMsgRewardView>();

    public void Init(BaseInboxMessage message, Action onClaim)
    {
        // The same letter can be filled again for another message; without the clearing, a click
        // would also run the earlier handlers.
        View.BtnClaimReward.OnClick.Clear();
        View.BtnClaimReward.OnClick.Add(onClaim);
        View.PnlRewards.DestroyChildren();
        var hasGifts = message is RewardMessage { Reward: var reward } && ShowGifts(reward);
        View.Show(Describe(message), Context.Text(hasGifts ? "STR_CLAIM_REWARD" : "STR_DELETE"));
    }

    /// <summary>
    /// A message type without a case of its own gives an empty description.
    /// </summary>
    private string Describe(BaseInboxMessage message) => message switch
    {
        RewardMessage gift => TextOrItself(gift.Text, [.. gift.Params]),
        DefaultTextMessage notice => TextOrItself(notice.Text),
        FriendConfirmMessage answer => Context.Text(
            answer.Accepted ? "STR_FRIEND_REQUEST_ACCEPTED" : "STR_FRIEND_REQUEST_REFUSED",
            "friendName", Friend.NameOrId(answer.Nick, answer.UserId)),
        FacebookFriendAddedMessage news => Context.Text(
            "STR_FACEBOOK_FRIEND_ADDED", "facebookName", news.FacebookName, "friendName", Friend.NameOrId(news.Nick, news.UserId)),
        _ => "",
    };

    /// <summary>The server may send a text's id or the words themselves.</summary>
    private string TextOrItself(string? text, params string[] tokens) =>
        Context.Text(text, tokens) is { Length: > 0 } known ? known : text ?? "";

    /// <returns>Whether there was anything to show.</returns>
    private bool ShowGifts(Reward reward)
    {
        (string Icon, int Count)[] currencies = [(Icons.Gems, reward.Hard), (Icons.Gold, reward.Soft), (Icons.Medal, reward.Medals)];
        // Counts of zero or less get no row: 0 gems, 50 gold and 0 medals with no items give one
        // row, x50, and the result true.
        foreach (var (icon, count) in currencies.Where(currency => currency.Count > 0))
            AddGift().Init(Resources.Load<Sprite>(icon), count);

        foreach (var (id, count) in reward.Items)
        {
            var row = AddGift();
            // The row may have been destroyed for another message by the time its icon arrives,
            // and is then skipped. The count is written together with the icon.
            Root.Instance.AsyncFactory.Ui.GetItemIcon(
                Context.User.Data.Items[id].IconName, icon => row.IfAlive()?.Init(icon, count), row.View.ImgRewardIcon);
        }

        return reward.Items.Count > 0 || currencies.Any(currency => currency.Count > 0);
    }

    private MsgRewardCntr AddGift() => Resources.Require<Template>(RewardPath).Instantiate(View.PnlRewards).Require<MsgRewardCntr>();
}
