/*
 * Builds the upgrades page as a scrolling strip and prepares the templates for its cards. The
 * templates are nested: the page's controller gets a holder template, and the holder's content
 * gets the card template. HeroUpgradeController instantiates holders, and each holder's content
 * instantiates its card.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;

namespace App.Screens.Hero;

/// <summary>The upgrades page of the summoner's window.</summary>
internal static class UpgradeTemplates
{
    /// <summary>
    /// TextWidth comes to 204, which leaves 14 on each side of a centred text.
    /// </summary>
    private const float Width = 232, Height = 386, TextWidth = Width - 28;

    public static SceneObject Page() => Kit.Widget<HeroUpgradeController>("PnlUpgrades", page =>
    {
        // Set before HeroUpgradeController.Init, which makes its first cards from this template.
        page.UpgradeItemParrentRes = Kit.RowHolder<HeroUpgradeItemParrent, HeroUpgradeItemDynamicCntr>(Width, Height)
            .Set<HeroUpgradeItemDynamicCntr>(content => content.HeroUpgradeItemRes = Card());
        return [Kit.ScrollStrip<HeroUpgradeView>("PnlUpgradeCards")];
    });

    /// <summary>
    /// The button and both notices share one spot at the foot, and HeroUpgradeItemView.Unlock
    /// chooses which is active. The buttons have no click handlers here;
    /// HeroUpgradeItemDynamicCntr.Build wires them for each card.
    /// </summary>
    private static SceneObject Card() => Kit.Widget<HeroUpgradeItemController, HeroUpgradeItemView>("Upgrade", (_, view) =>
    [
        Kit.Surface("BtnWhole", Skin.Row,
            Kit.Name().Pinned(TextAnchor.UpperCenter, 0, -12).Sized(TextWidth, 40).Link(out view.LblName),
            Kit.Sunburst(170).At(0, 68),
            Kit.Picture("ImgUpgradeIcon", null, 124, 124).At(0, 68).Link(out view.ImgUpgradeIcon),
            Kit.Small().Named("LblDescription").Sized(TextWidth, 100).At(0, -56).Link(out view.LblDescription))
            .Clickable().Link(out view.BtnWhole),
        Foot(Kit.RowButton("BtnUpgrade", Theme.Confirm, null,
            Kit.Amount(Icons.Gold, "LblCost", 24).Ref(out view.PnlPrice).Link(out view.LblCost).Link(out view.ImgButtonIcon),
            Kit.Caption("STR_SUMMONER_FREE").Ref(out view.LblFree))).Link(out view.BtnUpgrade),
        Notice("PnlUnlocksAt", Icons.Lock, null).Ref(out view.PnlUnlocksAt).Link(out view.LblUnlocksAt),
        Notice("PnlMaxReached", Icons.Crown, "STR_SUMMONER_MASTERED").Hidden().Ref(out view.PnlMaxReached),
    ]);

    /// <summary>
    /// A null textId leaves the label blank for code to fill, as with the unlock level.
    /// </summary>
    private static SceneObject Notice(string name, string icon, string? textId) => Foot(Kit.Panel(name, Skin.Dark, Kit.ButtonWidth, 60,
        Kit.Icon(icon, 38).Pinned(TextAnchor.MiddleLeft, 12),
        Kit.Text("LblNotice", textId, Theme.Light with { Size = 18 }).Filling(new Margins(54, 4, 10, 4))));

    /// <summary>
    /// Gives the button and the notices the same position, so that one can replace another without
    /// a shift.
    /// </summary>
    private static SceneObject Foot(SceneObject piece) => piece.Pinned(TextAnchor.LowerCenter, 0, 18);
}
