/*
 * Registers the window that takes a promo code and the one that shows its reward. The catalog
 * keeps a builder under each window's path, built from the same WindowName that the controllers
 * use to open it.
 */
using App.Screens.Social;
using App.Ui;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>The windows that take a promo code and show its reward.</summary>
public sealed class PromoTemplates : ICatalogSection
{
    private const float IconSize = 112;

    public void Register(Catalog catalog)
    {
        // Reuses the add-friend form with promo texts; PromoCodeWindowController supplies the
        // different behaviour.
        catalog.Add(UiPaths.Windows + PromoCodeWindowController.WindowName, () =>
            AddFriendTemplates.Form<PromoCodeWindowController, PromoCodeWindowView>(
                "STR_PROMO_TITLE", Icons.Gift, "STR_PROMO_HINT", "STR_PROMO_PLACEHOLDER", "STR_PROMO_REDEEM"));
        catalog.Add(UiPaths.Windows + PromoRewardController.WindowName, Reward);
    }

    private static SceneObject Reward() => Kit.Dialog<PromoRewardController, PromoRewardView>("STR_PROMO_REWARD", (window, view) =>
    {
        // The two templates must be set here, as PromoRewardController.Init instantiates them.
        // Only the prize icon is given a tooltip, since currencies have no name to show.
        window.ResourceItemRes = Kit.ItemIcon("Currency", IconSize).PoppingIn();
        window.ItemRes = Kit.ItemIcon("Prize", IconSize).PoppingIn().WithTooltip();
        return
        [
            Kit.Body("STR_PROMO_REWARD_HINT").Sized(Kit.DialogTextWidth, 0),
            Kit.Row(Kit.Sunburst(240).Floating(), Kit.Row().Named("PnlItems").Ref(out view.PnlItems)).Padded(new Margins(0, 24)),
            Kit.Button("BtnOK", "STR_OK", Theme.Confirm, () => window.CloseWindow()).OnBackKey().Link(out view.BtnOK),
        ];
    });
}
