/*
 * Holds the parts of the opponents tab and writes its texts; PvpBattleController puts the emblem,
 * the unit icons and the candidates' rows into the other parts itself.
 */
using Engine.Ui;

namespace App.Screens.Pvp;

/// <summary>The parts of the opponents tab.</summary>
public sealed class PvpBattleView : Component
{
    public Image ImgLeagueIcon = null!;
    public Label LblTeamPowerValue = null!, LblLeague = null!, LblPlayerTrophies = null!, LblExchangeOppPrice = null!;
    public SceneObject PnlUnits = null!, PnlOpponents = null!;

    public void Init(int teamPower, string league, int trophies, int exchangePrice)
    {
        (LblTeamPowerValue.Text, LblLeague.Text) = ($"{teamPower}", league);
        (LblPlayerTrophies.Text, LblExchangeOppPrice.Text) = ($"{trophies}", $"{exchangePrice}");
    }
}
