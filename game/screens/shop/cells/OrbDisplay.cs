/*
 * Shows a summon pack's orb in one of two images, depending on whether the player can have the
 * pack. Show hides both, asks for the picture, then sets the niche and the stars without waiting.
 * When the picture arrives, SetOrb picks the image and, for a pack within reach, has the glow
 * coloured by the pack's id.
 */
using App.Shell;
using App.Ui;
using Engine.Drawing;
using Engine.Ui;

namespace App.Screens.Shop;

/// <summary>A summon pack's orb in its niche, with its stars. It glows in its own colour while the player can have it.</summary>
public sealed class OrbDisplay : Component
{
    /// <summary>
    /// Handed to the stars controller along with the number of stars.
    /// </summary>
    private const float StarWidth = 24;

    /// <summary>
    /// Searched from the top, and the first grade with a word found in the pack's id wins. The
    /// match is case-sensitive, so an id with both "Infused" and "Two" gets gold.
    /// </summary>
    private static readonly (string Niche, string[] IdWords)[] Grades =
    [
        ("gold", ["Five", "Infused"]),
        ("silver", ["Random", "Glowing", "Three", "Four"]),
        ("bronze", ["Clouded", "Two"]),
    ];

    public Image ImgBg = null!, ImgIconWithGlow = null!, ImgGachaCrystal = null!;
    public SceneObject PnlGlow = null!;
    public UnitStarsController GachaStarsCntr = null!;

    public void Show(ShopItemData data)
    {
        (PnlGlow.Active, ImgGachaCrystal.Owner.Active) = (false, false);
        // The picture may come after the cell is gone, hence the check that this is still alive.
        Root.Instance.AsyncFactory.Ui.GetShopItemIcon(ShopIcons.Folder + data.IconName, orb => this.IfAlive()?.SetOrb(orb, data));
        // With no match, Find returns a default tuple whose Niche is null, and the background
        // keeps the sprite it had.
        if (Array.Find(Grades, grade => grade.IdWords.Any(data.ID.Contains)).Niche is { } niche)
            ImgBg.Sprite = Resources.Load<Sprite>(CellTemplates.NichePrefix + niche);
        GachaStarsCntr.AddStars(data.GachaStars, StarWidth);
    }

    private void SetOrb(Sprite? orb, ShopItemData data)
    {
        var affordable = data.CanPay || data.IsFree;
        (affordable ? ImgIconWithGlow : ImgGachaCrystal).Sprite = orb;
        (PnlGlow.Active, ImgGachaCrystal.Owner.Active) = (affordable, !affordable);
        if (affordable)
            SetItemIconGlowColor(data.ID);
    }

    private void SetItemIconGlowColor(string gachaId)
    {
        var (tint, added) = UiHelper.GetGachaGlowAdditiveColor(gachaId);
        var additiveMat = new Material(MaterialKind.Tint).SetColor(Material.TintColor, tint)
            .SetFloat(Material.RMod, added.R).SetFloat(Material.GMod, added.G).SetFloat(Material.BMod, added.B);
        // One material serves all the glow layers, hidden ones too. The orb's own image is left
        // out so that it keeps its true colours.
        foreach (var glow in PnlGlow.GetAllInChildren<Image>(includeInactive: true).Except([ImgIconWithGlow]))
            glow.Material = additiveMat;
    }
}
