using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Social;

/// <summary>A report's opponent and trophies, on red for a loss and on green for a win.</summary>
public sealed class BattleLogItemView : BaseScrollItemView
{
    public static readonly Color Lost = Color.Hex(0xf00707), Won = Color.Hex(0xa8fb4a);

    public CButton BtnDeleteLog = null!;
    public Label LblNick = null!, LblId = null!, LblTrophies = null!;
    public Image ImgOutcome = null!;

    public void Init(string nick, string id, int trophies, bool lost)
    {
        (LblNick.Text, LblId.Text, LblTrophies.Text) = (nick, id, $"{trophies}");
        ImgOutcome.Sprite = Resources.Load<Sprite>(lost ? Icons.Skull : Icons.Defense);
        Require<Image>().Color = lost ? Lost : Won;
    }
}
