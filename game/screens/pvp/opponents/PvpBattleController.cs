/*
 * Runs the opponents tab. Init requests candidates and fills the banner with the team, league and
 * trophies, without waiting for the reply. OnGetPvpCandidates then puts the candidates into rows,
 * which are kept in opponentsCntr and reused after each exchange.
 */
using App.Data;
using App.Net;
using App.Screens.Battle;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Pvp;

/// <summary>The opponents tab: the player's league and team, and three candidates, who can be exchanged for coins.</summary>
public sealed class PvpBattleController : Controller
{
    private const int CandidateCount = 3;

    public PvpWindowController PvpController = null!;

    private readonly List<OpponentItemController> opponentsCntr = [];

    private PvpBattleView View => Require<PvpBattleView>();

    private DBUtils Rules => Context.User.Data.Utils;

    /// <summary>
    /// Worked out anew on each read, so the check on a click uses the price that holds at that
    /// moment.
    /// </summary>
    private Cost ExchangeOpponentCost => new() { Soft = Rules.GetPvpRefreshCost(Context.User) };

    public override void Init()
    {
        RequestCandidates(refresh: false);
        var (team, league) = (Context.User.GetTeam(0), Rules.GetLeague(Context.User.InitialTrophies));
        // Icons are added without clearing PnlUnits, so a second Init would show the team twice.
        foreach (var unit in team)
        {
            var icon = Resources.Require<Template>(OpponentTemplates.UnitIcon).Instantiate(View.PnlUnits).Require<UnitIconController>();
            Context.ShowUnit(icon, unit.Definition, unit.Stars);
        }

        View.ImgLeagueIcon.ShowLeague(league);
        var teamPower = team.Sum(Rules.GetPowerScore);
        View.Init(teamPower, TextUtils.GetLeagueName(league.League, Context), Context.User.Trophies, ExchangeOpponentCost.Soft);
    }

    public void ExchangeOpponentClick()
    {
        // Lack of coins is reported even while a reply is pending; otherwise a click during the
        // wait is ignored, so quick clicks send one request.
        if (!Context.User.CanPay(ExchangeOpponentCost))
            UiMessageBox.OpenNotEnoughResources(ExchangeOpponentCost);
        else if (!PvpController.Reply.IsPending)
            RequestCandidates(refresh: true);
    }

    /// <summary>The team that attacks also defends, so it is changed where any team is.</summary>
    public void ChangeDefendersClick() => Context.UiManager.LoadScene(RCUiConfig.Scene.TeamManagement, withTransition: true);

    public void OnGetPvpCandidates(GetPvpCandidatesResponse reply)
    {
        foreach (var (index, candidate) in reply.Candidates.Take(CandidateCount).Index())
        {
            // The index rises by one from 0, so it equals the count exactly when a row is missing.
            if (index == opponentsCntr.Count)
                opponentsCntr.Add(CreateRow());
            opponentsCntr[index].Init(candidate);
        }

        // Rows beyond the reply are hidden and kept. If two candidates follow three, rows 0 and 1
        // are refilled and row 2 disappears until a later reply needs it.
        foreach (var (index, row) in opponentsCntr.Index())
            row.Owner.Active = index < reply.Candidates.Count;
    }

    private OpponentItemController CreateRow() =>
        Resources.Require<Template>(OpponentTemplates.Row).Instantiate(View.PnlOpponents).Require<OpponentItemController>();

    private void RequestCandidates(bool refresh) => Context.User.Actions.GetPvpCandidates(
        CandidateCount, refresh, PvpController.Reply.Until<GetPvpCandidatesResponse>(OnGetPvpCandidates));
}
