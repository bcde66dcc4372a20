using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Pvp;

/// <summary>The parts of a candidate's row.</summary>
public sealed class OpponentItemView : Component
{
    public CButton BtnFight = null!, BtnWhole = null!;
    public Image ImgLeagueIcon = null!;
    public Label LblName = null!, LblTeamPower = null!;
}
