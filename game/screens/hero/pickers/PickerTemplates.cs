/*
 * Builds the windows and rows of the three pickers in code and registers the builders in the
 * catalog under the paths that open them. Each builder creates the objects and links their
 * components into the fields of the matching controller and view, so those fields are filled
 * before the controllers use them. Friends and consumables use a two-part row, a holder that stays
 * and content built from a template, while skills use a single widget. The small helpers at the
 * end keep the placing of shared parts equal across the rows.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The three pickers: combat skill, friend and consumable.</summary>
public sealed class PickerTemplates : ICatalogSection
{
    /// <summary>
    /// The emblem starts at 16 and is 84 wide, so it ends at 100 and leaves a gap of 16 before the
    /// texts at 116.
    /// </summary>
    private const float Width = 920, Height = 576, RowHeight = 108, IconSize = 84, TextWidth = 440;

    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + HeroSkillController.WindowName, Skills);
        catalog.Add(UiPaths.Windows + HeroFriendController.WindowName, Friends);
        catalog.Add(UiPaths.Windows + HeroConsumableController.WindowName, Consumables);
        // The friend row needs its own entry because HeroFriendController loads it by path. The
        // other two pickers get their row templates through fields.
        catalog.Add(HeroFriendController.RowPath, FriendHolder);
    }

    private static SceneObject Skills() => Kit.Window<HeroSkillController, HeroSkillView>("STR_PICK_SKILL", Width, Height, (picker, view) =>
    {
        // The row is built once here and serves as the template that the picker instantiates for
        // each skill.
        picker.SkillItemRes = SkillRow();
        return [List(out view.SkillScrollView), Close(picker, out view.BtnBack)];
    });

    /// <summary>
    /// The use button and the lock panel share the right edge, which works because
    /// HeroSkillItemView shows only one of them at a time.
    /// </summary>
    private static SceneObject SkillRow() => Kit.Widget<HeroSkillItemController, HeroSkillItemView>("Skill", (_, view) =>
    [
        Kit.Surface("BtnWhole", Skin.Row, Emblem(Kit.Picture("ImgSkillIcon", null, IconSize, IconSize)).Link(out view.ImgSkillIcon))
            .Clickable().Link(out view.BtnWhole),
        Name().Link(out view.LblName),
        Description().Link(out view.LblDescription),
        Choose("BtnUse").Link(out view.BtnUse),
        Kit.Row(Kit.Icon(Icons.Lock, 44), Kit.Small().Sized(170, 84).Link(out view.LblRequires))
            .Named("PnlLocked").Spaced(4).Pinned(TextAnchor.MiddleRight, -14).Ref(out view.PnlLocked),
    ]).Pinned(TextAnchor.MiddleCenter).Sized(0, RowHeight);

    private static SceneObject Friends() =>
        Kit.Window<HeroFriendController, HeroFriendView>("STR_PICK_FRIEND", Width, Height, (picker, view) =>
        [
            List(out view.FriendScrollView),
            Kit.EmptyNotice("STR_PICK_NO_FRIENDS", Icons.Friends).Link(out view.LblNoFriends),
            Close(picker, out view.BtnBack),
        ]);

    /// <summary>
    /// Gives the content both its row template and the holder's button, which the content enables
    /// or disables with the friend's state.
    /// </summary>
    private static SceneObject FriendHolder() => Holder<FriendItemParrentController, FriendItemDynamicCntr>(
        (content, button) => (content.FriendRes, content.BtnFriend) = (FriendRow(), button));

    /// <summary>
    /// The disabled BtnSelect on the emblem is the part that FriendItemView greys out. The star
    /// size of 34 equals StarWidth in FriendItemController, so change both together. The price
    /// label is found by the child name LblCost, so renaming that child would break the link.
    /// </summary>
    private static SceneObject FriendRow() => Kit.Widget<FriendItemController, FriendItemView>("Friend", (row, view) =>
    [
        Emblem(Kit.ItemIcon("Champion", IconSize)).Link(out row.UnitIconCntr).With(new CButton { Enabled = false }.Ref(out view.BtnSelect))
            .With(new Image { TakesHits = false }),
        Name().Link(out view.LblName),
        Kit.Stars(34).Pinned(TextAnchor.LowerLeft, 114, 22).Link(out row.StarsCntr),
        Choose("BtnUse").Link(out view.BtnUse),
        Kit.Row(
            Kit.Amount(Icons.Clock, "LblTimeLeft").Link(out view.LblTimeLeft),
            Kit.PriceButton("BtnBuyFriend", "STR_PICK_WAKE", Icons.Gems, Theme.Info).Link(out view.BtnBuyFriend)
                .Set<CButton>(button => view.LblBuyFriend = button.Owner.Find("LblCost")!.Require<Label>()))
            .Named("PnlUnavailable").Spaced(20).Pinned(TextAnchor.MiddleRight, -18).Ref(out view.PnlUnavailable),
    ]);

    /// <summary>
    /// The block body is needed because the holder template must be assigned to the picker as well
    /// as the parts being returned.
    /// </summary>
    private static SceneObject Consumables() =>
        Kit.Window<HeroConsumableController, HeroConsumableView>("STR_PICK_CONSUMABLE", Width, Height, (picker, view) =>
        {
            picker.ConsumeItemParrentRes = Holder<ConsumeItemParrentController, ConsumeItemDynamicCntr>(
                (content, button) => (content.ConsumableRes, content.BtnConsumable) = (ConsumableRow(), button));
            return
            [
                List(out view.ConsumableScrollView),
                Kit.EmptyNotice("STR_PICK_NO_CONSUMABLES", Icons.Bag).Link(out view.LblNoConsumableHint),
                Close(picker, out view.BtnBack),
            ];
        });

    /// <summary>
    /// The count lies over the lower right corner of the icon, as a child of the picture, so it
    /// moves with it.
    /// </summary>
    private static SceneObject ConsumableRow() => Kit.Widget<ConsumeItemController, ConsumeItemView>("Consumable", (_, view) =>
    [
        Emblem(Kit.Picture("ImgIcon", null, IconSize, IconSize)).Link(out view.ImgIcon)
            .With(Kit.Number("LblCount").Pinned(TextAnchor.LowerRight, 6).Link(out view.LblCount)),
        Name().Link(out view.LblName),
        Description().Link(out view.LblDesc),
        Choose("BtnUse").Link(out view.BtnUse),
    ]);

    /// <summary>The holder's own card is the row's button, so it stays while the content comes and goes.</summary>
    private static SceneObject Holder<TItem, TContent>(Action<TContent, CButton> wire)
        where TItem : PanelItem, new()
        where TContent : PanelDynamicContent, new() => Kit.Box("Holder", 0, RowHeight, new TItem(),
            Kit.Surface("BtnRow", Skin.Row, Kit.Group("Content", new TContent().Ref(out var content))).Clickable()
                .Set<CButton>(button => wire(content, button)));

    /// <summary>
    /// Hands the scroll view back through the out parameter, so that each window can store it in
    /// its own view field.
    /// </summary>
    private static SceneObject List(out UiScrollView list) => Kit.ScrollList("PnlList").On(Skin.Inset).Link(out list);

    /// <summary>
    /// Closes the window directly and not through Choose, so the opener's callback is not called.
    /// </summary>
    private static SceneObject Close(WindowController picker, out CButton button) =>
        Kit.CloseButton(() => picker.CloseWindow()).Link(out button);

    private static SceneObject Emblem(SceneObject picture) => picture.Pinned(TextAnchor.MiddleLeft, 16, 2);

    /// <summary>
    /// Starts 12 below the row's top and is 34 high, so it ends at 46, just above the description
    /// at 50.
    /// </summary>
    private static SceneObject Name() =>
        Kit.Name().Aligned(TextAnchor.MiddleLeft).Pinned(TextAnchor.UpperLeft, 116, -12).Sized(TextWidth, 34);

    /// <summary>
    /// Runs from 50 to 98 below the top, which keeps it inside the row height of 108.
    /// </summary>
    private static SceneObject Description() =>
        Kit.Small().Named("LblDescription").Aligned(TextAnchor.UpperLeft).Pinned(TextAnchor.UpperLeft, 116, -50).Sized(TextWidth, 48);

    private static SceneObject Choose(string name) =>
        Kit.Button(name, "STR_PICK_CHOOSE", Theme.Confirm).Pinned(TextAnchor.MiddleRight, -18);
}
