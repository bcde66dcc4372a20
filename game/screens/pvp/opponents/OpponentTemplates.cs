/*
 * Builds the opponents tab and registers the two templates that fill it. Page places the player's
 * league, team and power on the banner, with the candidates, a hint and the exchange button beside
 * it. PnlUnits and PnlOpponents start empty: PvpBattleController instantiates UnitIcon into the
 * first and Row into the second.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Pvp;

/// <summary>The opponents tab and its rows.</summary>
public sealed class OpponentTemplates : ICatalogSection
{
    internal const string Row = PvpTemplates.Folder + "OpponentItem";
    internal const string UnitIcon = UiPaths.Menu + "UnitIcon";

    public void Register(Catalog catalog)
    {
        catalog.Add(Row, Opponent);
        // Only the object that carries the stars is scaled, to three quarters; the icon around it
        // keeps its size.
        catalog.Add(UnitIcon, () => Kit.ItemIcon("UnitIcon", 60).Set<UnitStarsController>(stars => stars.Owner.Scaled(0.75f)));
    }

    /// <summary>
    /// The arena must be set before the tab's Init, which requests candidates through the arena's
    /// Reply. The height is tight: three rows of 110 with two gaps of 8 take 346 of the 422 a page
    /// has, leaving 76 for the hint and the button, both 64 high.
    /// </summary>
    internal static SceneObject Page(PvpWindowController arena) => Kit.Widget<PvpBattleController, PvpBattleView>("PnlDuel", (tab, view) =>
    [
        PvpTemplates.Banner(
            Kit.Picture("ImgLeagueIcon", null, 116, 116).Link(out view.ImgLeagueIcon),
            Kit.Title().Link(out view.LblLeague),
            Kit.Pill("PnlTrophies", Icons.Trophy, 140).Link(out view.LblPlayerTrophies),
            Kit.Row().Named("PnlUnits").Spaced(3).Sized(0, 70).Aligned(TextAnchor.LowerCenter).Ref(out view.PnlUnits),
            Kit.Row(Kit.Heading("STR_PVP_TEAM_POWER"), Kit.Amount(Icons.Power).Link(out view.LblTeamPowerValue)),
            Kit.IconButton("BtnChangeDefenders", Icons.Edit, "STR_PVP_CHANGE_TEAM", Theme.Info, tab.ChangeDefendersClick).Sized(240, 54))
            .Spaced(8),
        Kit.Group("PnlCandidates",
            Kit.Column().Named("PnlOpponents").Spaced(8).Pinned(TextAnchor.UpperCenter).Ref(out view.PnlOpponents),
            Kit.Body("STR_PVP_HINT").Aligned(TextAnchor.MiddleLeft).Pinned(TextAnchor.LowerLeft, 12).Sized(390, 64),
            Kit.RowButton("BtnExchangeOpponent", Theme.Neutral, tab.ExchangeOpponentClick,
                Kit.Caption("STR_PVP_NEW_OPPONENTS"),
                Kit.Amount(Icons.Gold, "LblCost", 24).Link(out view.LblExchangeOppPrice)).Pinned(TextAnchor.LowerRight).Sized(310, 64))
            .Filling(PvpTemplates.BesideBanner),
    ]).Set<PvpBattleController>(tab => tab.PvpController = arena);

    /// <summary>
    /// The row's surface and the fight button call the same handler. The name runs from 122 to 512,
    /// and the button begins at 744 - 20 - 190 = 534, so a wider name would soon reach under it.
    /// </summary>
    private static SceneObject Opponent() => Kit.Widget<OpponentItemController, OpponentItemView>("OpponentItem", (row, view) =>
    [
        Kit.Surface("BtnWhole", Skin.Row,
            Kit.Picture("ImgLeagueIcon", null, 88, 88).Pinned(TextAnchor.MiddleLeft, 16, 2).Link(out view.ImgLeagueIcon),
            Kit.Text("LblName", null, Theme.Strong with { Size = 28 }).Aligned(TextAnchor.MiddleLeft)
                .Pinned(TextAnchor.UpperLeft, 122, -10).Sized(390, 42).Link(out view.LblName),
            Kit.Row(Kit.Body("STR_PVP_TEAM_POWER"), Kit.Amount(Icons.Power, "LblTeamPower", 24).Link(out view.LblTeamPower))
                .Pinned(TextAnchor.LowerLeft, 122, 16))
            .Clickable(row.OnOpponentClick).Link(out view.BtnWhole),
        Kit.IconButton("BtnFight", Icons.Attack, "STR_PVP_FIGHT", Theme.Confirm, row.OnOpponentClick)
            .Pinned(TextAnchor.MiddleRight, -20, 2).Sized(190, 70).Link(out view.BtnFight),
    ]).Pinned(TextAnchor.MiddleCenter).Sized(744, 110);
}
