/*
 * Registers the mailbox window and the smaller templates that go with it, each under its own path,
 * and builds them. The window's four panels lie on the same right-hand surface, and MailboxView
 * shows one at a time. Link and Ref fill the fields of views and controllers as the tree is built,
 * so a field whose call is dropped stays null despite its type. The Letter layout serves twice:
 * the friend-confirm panel has one built in, while the rewards panel starts empty and its letter
 * is registered by path.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>The mailbox, with its menu entries, letters and rows.</summary>
public sealed class MailboxTemplates : ICatalogSection
{
    /// <summary>
    /// Also the picture of the invite window and of the menu's reward entry, so a change shows
    /// there too.
    /// </summary>
    public const string Postman = "Sprites/Social/postman";

    private const float MenuWidth = 330;

    /// <summary>
    /// Pairs paths with methods, so nothing is built here. Most paths are constants of the
    /// controllers, which keeps both sides in step.
    /// </summary>
    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + MailboxController.WindowName, Window);
        catalog.Add(MailboxController.EntryPath, EntryHolder);
        catalog.Add(MailboxRequestsController.CardPath, FriendTemplates.CardHolder);
        catalog.Add(MailboxRewardsController.LetterPath, () => Letter(Postman));
        catalog.Add(MailboxMsgRewardController.RewardPath, Gift);
        catalog.Add(BattleLogController.RowPath, LogRow);
    }

    /// <summary>
    /// Each panel is stored twice: its object in the view, which switches it on and off, and its
    /// controller in the mailbox, which sends it messages. The right side is inset by the menu's
    /// 330 plus the gap, so that it starts beside the menu.
    /// </summary>
    private static SceneObject Window() => Kit.Window<MailboxController, MailboxView>(null, 1100, 600, (mailbox, view) =>
    [
        Kit.WindowTitle().Link(out view.LblMessageTitle),
        Kit.ScrollList("PnlMessageItems").On(Skin.Inset).Pinned(TextAnchor.MiddleLeft).Sized(MenuWidth, 498)
            .Ref(out view.PnlMenu).Link(out view.PnlMessageItems),
        Kit.Surface("PnlRightContent", Skin.Inset,
            Kit.Widget<MailboxRewardsController>("PnlRewardMessage", _ => []).Ref(out view.PnlRewardMessage).Link(out mailbox.RewardsCntr),
            Kit.Widget<FriendConfirmController>("PnlFriendConfirm", panel => [Letter(Icons.Friends).Link(out panel.MsgCntr)])
                .Ref(out view.PnlFriendConfirm).Link(out mailbox.FriendConfirmCntr),
            ListPanel<MailboxRequestsController>("PnlFriendRequest").Ref(out view.PnlFriendRequest).Link(out mailbox.FriendRequestsCntr),
            ListPanel<BattleLogController>("PnlBattleLog").Ref(out view.PnlBattleLog).Link(out mailbox.BattleLogCntr))
            .Filling(new Margins(MenuWidth + Theme.Gap, 0, 0, 0)).Ref(out view.PnlRightContent),
        Kit.EmptyNotice("STR_MAIL_NONE").Pinned(TextAnchor.MiddleCenter, 0, -150).Sized(Kit.DialogTextWidth, 80)
            .With(Kit.Icon(Postman, 260).At(0, 190).Bobbing()).Link(out view.LblNoMessges),
        Kit.CloseButton(() => mailbox.CloseWindow()).Link(out view.BtnBack),
    ]);

    /// <summary>
    /// Gives both list panels one layout. The constraint to MailboxListPanel supplies the Scroll
    /// field that the list is linked to.
    /// </summary>
    private static SceneObject ListPanel<T>(string name) where T : MailboxListPanel, new() =>
        Kit.Widget<T>(name, panel => [Kit.ScrollList("PnlList").Link(out panel.Scroll)]);

    /// <summary>
    /// The holder keeps its height of 88 while the content made from Entry comes and goes. The
    /// button sits on the holder, so its click handler outlives the content. The inner Ref assigns
    /// content before the outer Link stores the button in it.
    /// </summary>
    private static SceneObject EntryHolder() => Kit.Box("Holder", 0, 88, new MailboxMsgParentController(),
        Kit.Group("BtnMsgItem", Kit.Group("Content", new MailboxMsgDynamicCntr { MsgItemRes = Entry() }.Ref(out var content)))
            .Clickable().Link(out content.BtnMsgItem));

    /// <summary>
    /// MailboxMsgView hides the count through its label's parent, so the label must stay directly
    /// inside the badge.
    /// </summary>
    private static SceneObject Entry() => Kit.Widget<MailboxMsgController, MailboxMsgView>("MsgItem", (_, view) =>
    [
        Kit.Surface("ImgBg", Skin.Row).Link(out view.ImgBg),
        Kit.Picture("ImgIcon", null, 64, 64).Pinned(TextAnchor.MiddleLeft, 12, 2).Link(out view.ImgIcon),
        Kit.Number("LblName").Aligned(TextAnchor.MiddleLeft).Filling(new Margins(86, 8, 12, 12)).Link(out view.LblName),
        Kit.Badge().At(-14, -14).Link(out view.LblMsgCount),
    ]);

    /// <summary>
    /// Only the stamp differs between letters. The claim button gets no words and no click action
    /// here; code that fills the letter reaches it through BtnClaimReward and LblButton.
    /// </summary>
    private static SceneObject Letter(string stamp) => Kit.Widget<MailboxMsgRewardController, MailboxMsgRewardView>("Letter", (_, view) =>
    [
        Kit.Surface("ImgPaper", "Sprites/Social/letter",
            Kit.Icon(stamp, 104).Pinned(TextAnchor.UpperRight, -52, -46),
            Kit.Column(
                Kit.Text("LblDesciption", null, Theme.Body with { Size = 24 }).Aligned(TextAnchor.MiddleLeft).Sized(420, 200)
                    .Link(out view.LblDesciption)).Pinned(TextAnchor.UpperLeft, 44, -34),
            Kit.Row().Named("PnlRewards").Spaced(16).Pinned(TextAnchor.LowerCenter, 0, 114).Ref(out view.PnlRewards),
            Kit.Button("BtnClaimReward", null, Theme.Confirm).Pinned(TextAnchor.LowerCenter, 0, 34)
                .Link(out view.BtnClaimReward).Link(out view.LblButton)).Filling(Theme.Gap),
    ]);

    /// <summary>
    /// The icon starts as the plain gift and, like the count, is linked so that it can be set for
    /// each reward.
    /// </summary>
    private static SceneObject Gift() => Kit.Widget<MsgRewardCntr, MsgRewardView>("MsgReward", 104, 112, (_, view) =>
    [
        Kit.Surface("ImgBg", Skin.Inset,
            Kit.Icon(Icons.Gift, 68).At(0, 14).Link(out view.ImgRewardIcon),
            Kit.Number("LblRewardCount").Pinned(TextAnchor.LowerCenter, 0, 4).Link(out view.LblRewardCount)).PoppingIn(),
    ]);

    /// <summary>
    /// All but the background is inside PnlShowHide, so hiding that group leaves an empty row of
    /// the same height. The outcome picture has no sprite until one is set.
    /// </summary>
    private static SceneObject LogRow() => Kit.Widget<BattleLogItemController, BattleLogItemView>("Log", 0, 92, (_, view) =>
    [
        new Image(Skin.Row),
        Kit.Group("PnlShowHide",
            Kit.Picture("ImgOutcome", null, 60, 60).Pinned(TextAnchor.MiddleLeft, 16, 2).Link(out view.ImgOutcome),
            Kit.Number("LblNick", 24).Aligned(TextAnchor.MiddleLeft).Pinned(TextAnchor.UpperLeft, 92, -10).Sized(330, 36)
                .Link(out view.LblNick),
            Kit.Number("LblId", 18).Pinned(TextAnchor.LowerLeft, 92, 17).Link(out view.LblId),
            Kit.Pill("PnlTrophies", Icons.Trophy, 116, 44).Pinned(TextAnchor.MiddleRight, -92, 2).Link(out view.LblTrophies),
            Kit.RoundButton("BtnDeleteLog", Icons.Trash, Theme.Quiet, size: 56).Pinned(TextAnchor.MiddleRight, -16, 1)
                .Link(out view.BtnDeleteLog)).Ref(out view.PnlShowHide),
    ]);
}
