/*
 * Registers the summoner's window, its customising window and the benefits page, and builds the
 * first of these from two pages on tabs.
 */
using App.Ui;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>The summoner's window.</summary>
public sealed class HeroTemplates : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + HeroWindowController.WindowName, Window);
        catalog.Add(UiPaths.Windows + HeroCustomController.WindowName, ProfileTemplates.CustomWindow);
        catalog.Add(HeroVipController.TemplatePath, ProfileTemplates.BenefitsPage);
    }

    /// <summary>
    /// The tab order matters to callers, who choose a page by number through HeroParams. The close
    /// button calls window.Close, not CloseWindow, so that a changed name is saved first.
    /// </summary>
    private static SceneObject Window() =>
        Kit.Window<HeroWindowController, HeroWindowView>("STR_SUMMONER_TITLE", 1190, 596, (window, view) =>
        [
            Kit.Tabs(window,
                ("STR_SUMMONER_UPGRADES", UpgradeTemplates.Page().Link(out window.HeroUpgradeCntr)),
                ("STR_SUMMONER_PROFILE", ProfileTemplates.Page().Link(out window.HeroProfileCntr))),
            Kit.CloseButton(window.Close).Link(out view.BtnBack),
        ]);
}
