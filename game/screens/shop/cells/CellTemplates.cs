/*
 * Builds the templates for the shop's three kinds of cell and registers them under the paths by
 * which OfferRow instantiates them. Cell makes what they share, namely the button, name, words and
 * price, and then adds the parts from the kind's own builder. Each part is linked to a field of
 * the one view class, ShopWindowItemView, and a kind sets only the fields of the parts it has: a
 * treasure cell, for instance, has no countdown and no free tag.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Shop;

/// <summary>The three kinds of shop cell. Each is one large button: a name, a picture in a niche, a few words and the price.</summary>
public sealed class CellTemplates : ICatalogSection
{
    public const string Treasure = Folder + "ShopWindowGemCoinItem";
    public const string Pack = Folder + "ShopWindowGachaItem";
    public const string Goods = Folder + "ShopWindowItem";

    internal const string NichePrefix = "Sprites/Shop/Cards/niche_";

    private const string Folder = UiPaths.Menu + "ShopWindow/";
    /// <summary>
    /// The parts stack up within the height of 396. Measured from the bottom, a tag covers 16 to 78
    /// and the words 80 to 160, while the niche, 50 below the top and 184 high, ends at 162.
    /// Changing one of these sizes means checking the others.
    /// </summary>
    private const float Height = 396, WideCell = 244, NarrowCell = 229;
    private const float NicheHeight = 184, PictureSize = 160, TagHeight = 62;

    public void Register(Catalog catalog)
    {
        catalog.Add(Treasure, TreasureCell);
        catalog.Add(Pack, PackCell);
        catalog.Add(Goods, GoodsCell);
    }

    /// <summary>A lit alcove for an offer's picture.</summary>
    internal static SceneObject Niche(string look, params IEnumerable<Node?> parts) =>
        Kit.Picture("ImgBg", NichePrefix + look, 208, NicheHeight).With(parts);

    /// <summary>
    /// The localized price lies in the same spot as the usual one, because Tag places both. It
    /// starts hidden, and whoever shows it has to hide PnlCost.
    /// </summary>
    private static SceneObject TreasureCell() => Cell(WideCell, Theme.Heading with { Size = 36 }, view =>
    [
        InPlace(Niche("treasure", Picture("ImgIcon").Link(out view.ImgIcon))),
        Tag("PnlLocalizeCost", Theme.Confirm, Kit.Number("LblLocalizeCost", 26).Link(out view.LblLocalizeCost))
            .Hidden().Ref(out view.PnlLocalizeCost),
    ]);

    private static SceneObject GoodsCell() => Cell(WideCell, Theme.Small, view =>
    [
        InPlace(Niche("goods", Kit.Picture("ImgIcon", null, 140, 140).At(0, -4).Link(out view.ImgIcon))),
        .. FreeOffer(view),
    ]);

    /// <summary>
    /// The tag for several prices takes the place of the usual price tag and starts hidden. InPlace
    /// returns the niche itself, so the link finds the orb display attached to it.
    /// </summary>
    private static SceneObject PackCell() => Cell(NarrowCell, Theme.Small, view =>
    [
        InPlace(Orb(view)).Link(out view.Orb),
        Tag("PnlMultipleCost", Theme.Confirm,
            PriceTag.Create(16).Link(out view.MultipleCostUp),
            PriceTag.Create(16).Link(out view.MultipleCostDown)).Hidden().Ref(out view.PnlMultipleCost),
        .. FreeOffer(view),
    ]);

    /// <summary>
    /// The kind's builder receives the view so that it can link its own parts. They go inside
    /// BtnWhole, after the shared ones, which keeps the whole cell a single button.
    /// </summary>
    private static SceneObject Cell(float width, TextLook words, Func<ShopWindowItemView, IEnumerable<Node?>> build) =>
        Kit.Widget<ShopWindowItemCntr, ShopWindowItemView>("ShopItem", (_, view) =>
        [
            Kit.Surface("BtnWhole", Skin.Row,
                Kit.Text("LblName", null, Theme.Strong).Pinned(TextAnchor.UpperCenter, 0, -8).Sized(width - 20, 38).Link(out view.LblName),
                Words("LblAmount", null, words).Link(out view.LblAmount),
                Tag("PnlCost", Theme.Confirm, PriceTag.Create().Link(out view.Cost)).Ref(out view.PnlCost))
                .Clickable().Link(out view.BtnWhole).With(build(view)),
        ]).Pinned(TextAnchor.MiddleCenter).Sized(width, Height);

    /// <summary>The pack's own picture holds the place until its orb has loaded and covers it.</summary>
    private static SceneObject Orb(ShopWindowItemView view)
    {
        // Created ahead of the tree, since its fields are linked while the parts are being made.
        // The order of the parts matters: the pack's picture comes first, so that the orb's
        // pictures can cover it.
        var orb = new OrbDisplay();
        return Niche("goods", orb,
            Picture("ImgIcon").Link(out view.ImgIcon),
            Kit.Group("PnlGlow",
                Kit.Picture("ImgRays", Skin.Rays, 200, 200).At(0, 6).Spinning(16),
                Kit.Picture("ImgGlow", Skin.Glow, 190, 190).At(0, 6).Pulsing(),
                Picture("ImgIconWithGlow").Link(out orb.ImgIconWithGlow)).Ref(out orb.PnlGlow),
            Picture("ImgGachaCrystal").Tinted(Color.Hex(0xcfc8d6)).Link(out orb.ImgGachaCrystal),
            Kit.Stars(30).Pinned(TextAnchor.UpperCenter, 0, 6).Link(out orb.GachaStarsCntr)).Link(out orb.ImgBg);
    }

    /// <summary>
    /// Both parts start hidden, as they use the places of LblAmount and PnlCost: the countdown or
    /// the ready text where the words are, the free tag where the price is. Show one set at a time.
    /// </summary>
    private static Node?[] FreeOffer(ShopWindowItemView view) =>
    [
        Words("LblCountdown", null, Theme.Strong with { Size = 21 }).Link(out view.LblCountdown).Hidden(),
        Kit.Group("PnlFreeCost",
            Words("LblReady", "STR_SHOP_GIFT_READY", Theme.Strong with { Size = 21 }),
            Tag("PnlFree", Theme.Neutral, Kit.Caption("STR_SHOP_FREE", 28).Pulsing())).Hidden().Ref(out view.PnlFreeCost),
    ];

    private static SceneObject InPlace(SceneObject niche) => niche.Pinned(TextAnchor.UpperCenter, 0, -50);

    private static SceneObject Picture(string name) => Kit.Picture(name, null, PictureSize, PictureSize).At(0, -6);

    private static SceneObject Words(string name, string? textId, TextLook look) =>
        Kit.Text(name, textId, look).Pinned(TextAnchor.LowerCenter, 0, 80).Sized(208, 80);

    private static SceneObject Tag(string name, ButtonLook look, params IEnumerable<Node?> lines) =>
        Kit.Panel(name, look.Oblong, 196, TagHeight, Kit.Column(lines).Spaced(0).At(0, 3)).Pinned(TextAnchor.LowerCenter, 0, 16);
}
