/*
 * Builds the season tab: the caption and countdown on the banner, and the league rows beside it.
 * The rows are created together with the page and hand their controllers to the tab.
 * SeasonRewardsController.Init later pairs them with the leagues in ascending order of their
 * start.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;

namespace App.Screens.Pvp;

/// <summary>The season tab and its rows.</summary>
internal static class SeasonTemplates
{
    /// <summary>
    /// Five rows of 80 with four gaps of 5 take 420 of the page's 422; a sixth would need 505.
    /// </summary>
    private const int LeagueRows = 5;

    public static SceneObject Page() => Kit.Widget<SeasonRewardsController, SeasonRewardsView>("PnlSeason", (tab, view) =>
    [
        PvpTemplates.Banner(
            Kit.Box("PnlPrize", 170, 160, Kit.Sunburst(220), Kit.Icon("Sprites/Icons/BattleChest_golden", 160)),
            Kit.Heading().Sized(290, 0).Link(out view.LblSeasonReward),
            Kit.Number("LblTimeRemaining", 44).Link(out view.LblTimeRemaining),
            Kit.Text("LblNote", "STR_PVP_SEASON_HINT", Theme.Light with { Size = 18 }).Sized(290, 0)),
        Kit.Column(Enumerable.Range(0, LeagueRows).Select(_ => League().Set<LeagueItemController>(tab.LeagueCntrs.Add)))
            .Named("PnlLeagues").Spaced(5).Filling(PvpTemplates.BesideBanner),
    ]);

    /// <summary>
    /// Link takes the trophy label and Ref the object around it, so hiding PnlStartTrophies removes
    /// the icon along with the number.
    /// </summary>
    private static SceneObject League() => Kit.Widget<LeagueItemController, LeagueItemView>("LeagueItem", (_, view) =>
    [
        new Image(Skin.Row),
        Kit.Picture("ImgLeagueIcon", null, 64, 64).Pinned(TextAnchor.MiddleLeft, 12, 2).Link(out view.ImgLeagueIcon),
        Kit.Column(
            Kit.Text("LblLeagueName", null, Theme.Strong).Link(out view.LblLeagueName),
            Kit.Amount(Icons.Trophy, "LblTrophies", 18).Link(out view.LblTrophies).Ref(out view.PnlStartTrophies))
            .Spaced(0).Aligned(TextAnchor.MiddleLeft).Pinned(TextAnchor.MiddleLeft, 84, 3),
        Kit.Row().Named("PnlRewards").Spaced(0).Pinned(TextAnchor.MiddleRight, -4, 2).Ref(out view.PnlRewards),
    ]).Pinned(TextAnchor.MiddleCenter).Sized(744, 80);
}
