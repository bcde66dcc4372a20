/*
 * Registers the builders of the quests window, the row holder and the details window in the
 * catalog, under the paths by which they are opened or created. Each builder puts together a tree
 * of parts and links them to the fields of its view, which the controllers then fill. A row comes
 * in two pieces: a light holder, and the content that QuestItemDynamicCntr makes from a template
 * of its own while the row is in view.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Quests;

/// <summary>The quests window, its rows and the window with a quest's details.</summary>
public sealed class QuestTemplates : ICatalogSection
{
    internal const string RowHolder = UiPaths.Menu + "QuestsWindow/QuestItemParent";

    private const string Title = "STR_QUESTS_NAME";

    /// <summary>
    /// Shared by the row holders, each of which instantiates it for its own content.
    /// </summary>
    private static readonly Template RowContent = new(Row);

    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + QuestsWindowController.WindowName, List);
        catalog.Add(UiPaths.Windows + QuestInfoController.WindowName, Info);
        catalog.Add(RowHolder, () => Kit.RowHolder<QuestItemParentController, QuestItemDynamicCntr>(0, 96)
            .Set<QuestItemDynamicCntr>(content => content.QuestItemRes = RowContent));
    }

    private static SceneObject List() => Kit.Window<QuestsWindowController, QuestsWindowView>(Title, 1120, 590, (quests, view) =>
    {
        // The order here fixes the page indexes: daily 0, weekly 1, standing 2. The window
        // controller starts with page 0 and finds the others by index.
        var tabs = Kit.Tabs(quests,
            ("STR_QUESTS_DAILY", Page(QuestRules.Daily)),
            ("STR_QUESTS_WEEKLY", Page(QuestRules.Weekly)),
            ("STR_QUESTS_STANDING", Page(QuestRules.Static)));
        // This needs the finished tabs, as it walks through quests.Pages. The badge hangs on the
        // tab's button, but its label is linked to the page's own view, so that SetNotif can show
        // or hide the badge through the label's parent.
        foreach (var page in quests.Pages)
            page.View.BookmarkButton.Owner.With(Kit.Badge().At(-18, -6).Link(out page.Require<QuestContentView>().LblNotif));
        return [tabs, Kit.CloseButton(() => quests.CloseWindow()).Link(out view.BtnBack)];
    });

    /// <summary>
    /// The type names the panel, as in "PnlDaily", and becomes the page's QuestType, by which its
    /// quests are counted. The standing page gets no countdown, so its LblTimeRemaining stays null,
    /// which SetTimeRemaining allows for.
    /// </summary>
    private static SceneObject Page(string type) => Kit.Widget<QuestContentController, QuestContentView>($"Pnl{type}", (_, view) =>
    [
        Kit.ScrollList("PnlQuests").Link(out view.QuestScrollView),
        Kit.Column(Kit.Icon(Icons.Quest, 110), Kit.Body("STR_QUESTS_ALL_DONE"))
            .Named("PnlAllDone").Hidden().Ref(out view.LblAllQuestCompleted),
        type == QuestRules.Static ? null : Countdown(view).Pinned(TextAnchor.UpperRight, -16, 60),
    ]).Set<QuestContentController>(page => page.QuestType = type);

    private static SceneObject Countdown(QuestContentView view) => Kit.Row(
        Kit.Small("STR_QUESTS_RENEWAL"),
        Kit.Pill("PnlTimeRemaining", Icons.Clock, 160).Link<Label>(out view.LblTimeRemaining)).Spaced(20);

    /// <summary>
    /// No clicks are connected here; QuestItemController.Init does that for each quest. The rewards
    /// end 164 from the right edge to clear the claim button, which takes up 16 + 134 = 150.
    /// </summary>
    private static SceneObject Row() => Kit.Widget<QuestItemController, QuestItemView>("QuestItem", (_, view) =>
    [
        Kit.Surface("BtnWhole", Skin.Row,
            Kit.Panel("PnlTask", Theme.Quiet.Round, 72, 76,
                Kit.Picture("ImgTask", null, 50, 50).At(0, 3).Link(out view.ImgTask),
                Kit.Picture("ImgCompleted", Icons.Tick, 38, 38).At(26, -22).Ref(out view.ImgCompleted)).Pinned(TextAnchor.MiddleLeft, 14),
            Kit.Name().Pinned(TextAnchor.UpperLeft, 104, -14).Link(out view.LblName),
            Kit.Small().Aligned(TextAnchor.MiddleLeft).Pinned(TextAnchor.LowerLeft, 104, 8).Sized(350, 46).Link(out view.LblDesc),
            Kit.Bar("PnlProgress", Skin.GreenFill, 150, 30, out view.ImgProgress).Pinned(TextAnchor.MiddleLeft, 464)
                .Ref(out view.PnlProgress).Link(out view.LblProgress),
            Kit.Row().Named("PnlRewards").Spaced(6).Pinned(TextAnchor.MiddleRight, -164, 2).Ref(out view.PnlRewards))
            .Clickable().Link(out view.BtnWhole),
        Kit.Button("BtnClaim", null, Theme.Info).Pinned(TextAnchor.MiddleRight, -16, 1).Sized(134, 60)
            .Link(out view.BtnClaim).Link(out view.LblButton),
    ]);

    /// <summary>
    /// The window has no fixed title, because the quest's name is put there. The button holds both
    /// the claim caption and the tick with its caption, and ShowClaim picks one.
    /// </summary>
    private static SceneObject Info() => Kit.Window<QuestInfoController, QuestInfoView>(null, 640, 480, (info, view) =>
    [
        Kit.WindowTitle().Link(out view.LblQuestName),
        Kit.Sunburst(170).With(Kit.Picture("ImgTask", null, 92, 92).Link(out view.ImgTask)).At(-190, 104),
        Kit.Column(
            Kit.Body().Sized(360, 0).Link(out view.LblQuestDesc),
            Kit.Text("LblProgress", null, Theme.Strong with { Size = 28 }).Link(out view.LblQuestProgress)).Spaced(4).At(80, 104),
        Kit.Panel("PnlRewards", Skin.Inset, 540, 128,
            Kit.Heading("STR_QUESTS_REWARD").At(0, 40),
            Kit.Row().Named("PnlReward").At(0, -18).Ref(out view.PnlReward)).At(0, -42),
        Kit.RowButton("BtnOK", Theme.Confirm, info.OnOkClick,
            Kit.Caption("STR_CLAIM").Ref(out view.LblClaim),
            Kit.Row(Kit.Icon(Icons.Tick), Kit.Caption("STR_OK")).Ref(out view.ImgTick)).Pinned(TextAnchor.LowerCenter).Link(out view.BtnOK),
        Kit.CloseButton(() => info.CloseWindow()),
    ]);
}
