/*
 * Builds the menu bar and registers it under the menu path. Bar links the labels and panels into
 * HudView and ties the buttons to HudController, while Stamina builds both stamina capsules from
 * one layout. Numbers and visibility are set later by the controller and the view.
 */
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Ui;

/// <summary>The menu bar: a row of capsules in the screen's upper right corner, which leaves the left to the scene.</summary>
public sealed class HudTemplates : ICatalogSection
{
    /// <summary>
    /// Also the right margin of the coin label, which keeps the amount clear of the plus button.
    /// </summary>
    private const float ButtonSize = 40;

    /// <summary>From a capsule's left edge to the right edge of its countdown, which stands beside it so that it never lies on a window.</summary>
    private const float CountdownGap = 26;

    public void Register(Catalog catalog) => catalog.Add(UiPaths.Menu + "PnlHUD", Bar);

    /// <summary>
    /// The medal capsule is linked twice: as a label for its number and as an object that HudView
    /// can hide by mode.
    /// </summary>
    private static SceneObject Bar() => Kit.Widget<HudController, HudView>("PnlHUD", (hud, view) =>
    [
        Kit.Row(
            Stamina("Stamina", Icons.Stamina, () => hud.BuyStamina(pve: true)).Link(out view.Stamina),
            Stamina("PvpStamina", Icons.PvpStamina, () => hud.BuyStamina(pve: false)).Link(out view.PvpStamina),
            Kit.Pill("PnlSoftCurrency", Icons.Gold, 184).Link(out view.LblSoftCurrency)
                .Set<Label>(coins => coins.Owner.Filling(new Margins(34, 0, ButtonSize, 0)))
                .With(Plus("BtnBuyCoins", () => hud.OpenShop(ScreenLinks.CoinsShop.Type))),
            Kit.Pill("PnlHardCurrency", Icons.Gems, 132).Link(out view.LblHardCurrency),
            Kit.Pill("PnlPvpMedals", Icons.Medal, 122).Link(out view.LblMedals).Ref(out view.PnlPvpMedals))
            .Spaced(26).Pinned(TextAnchor.UpperRight, -16, -12),
    ]);

    /// <summary>
    /// The kind becomes part of the object names, so "PvpStamina" gives "PnlPvpStamina" and
    /// "LblMaxPvpStamina". The whole capsule and its plus button run the same action. The
    /// countdown's pivot is on its right edge, so a longer time grows to the left, away from the
    /// capsule.
    /// </summary>
    private static SceneObject Stamina(string kind, string icon, Action buy) => Kit.Widget<StaminaPanel>($"Pnl{kind}", panel =>
    [
        Kit.Text($"Lbl{kind}Countdown", null, Theme.Number with { Size = 18, Color = Theme.Cream })
            .Pinned(TextAnchor.MiddleLeft, -CountdownGap).Set<LayoutRect>(rect => rect.Pivot = new(1, 0.5f)).Link(out panel.LblCountdown),
        Kit.Surface($"BtnBuy{kind}Big", Skin.Pill).Clickable(buy).Link(out panel.BtnBuyBig),
        Kit.Row(
            Kit.Number($"Lbl{kind}").Link(out panel.LblStamina),
            Kit.Number("LblSlash").Saying("/"),
            Kit.Number($"LblMax{kind}").Link(out panel.LblMaxStamina)).Spaced(0).At(-6, 0),
        Kit.Icon(icon, 50).Pinned(TextAnchor.MiddleLeft, -14),
        Plus($"BtnBuy{kind}", buy).Link(out panel.BtnBuy),
    ]).Pinned(TextAnchor.MiddleCenter).Sized(176, 40);

    private static SceneObject Plus(string name, Action onClick) =>
        Kit.RoundButton(name, Icons.Plus, Theme.Confirm, onClick, ButtonSize).Pinned(TextAnchor.MiddleRight, 2, -1);
}
