/*
 * Shows one candidate in a row and opens the prebattle window against that candidate on a click.
 */
using App.Battle;
using App.Screens.Battle;
using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Pvp;

/// <summary>One candidate's row. A click anywhere on it leads to the fight.</summary>
public sealed class OpponentItemController : Controller
{
    public Friend? Opponent { get; private set; }

    public void Init(Friend candidate)
    {
        // Kept for the click, which comes later. Init runs again when the row is reused for
        // another candidate, so it replaces everything that depends on the old one.
        Opponent = candidate;
        var (view, rules) = (Require<OpponentItemView>(), Context.User.Data.Utils);
        view.ImgLeagueIcon.ShowLeague(rules.GetLeague(candidate.LastKnownInitialTrophies));
        (view.LblName.Text, view.LblTeamPower.Text) = (candidate.Name, $"{candidate.Units.Sum(rules.GetPowerScore)}");
        // The candidate's id tells the buttons of different rows apart.
        view.BtnFight.SetName("BtnFight_" + candidate.Id);
        view.BtnWhole.SetName("Opponent_" + candidate.Id);
    }

    public void OnOpponentClick() => Context.WindowManager.OpenWindow(
        PrebattleWindowController.WindowName, new PrebattleWindowController.PreBattleParams { Mode = BattleMode.Pvp, Opponent = Opponent });
}
