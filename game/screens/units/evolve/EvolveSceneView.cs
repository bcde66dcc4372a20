/*
 * Shows health and damage before and after an evolution; Init writes the old values on both sides,
 * and the setters replace the right-hand ones at the reveal.
 */
using Engine.Animation;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>Health and damage before and after an evolution, and the perks that it has brought.</summary>
public sealed class EvolveSceneView : UiSceneView
{
    public Label LblHp = null!, LblAttack = null!, LblNewHp = null!, LblNewAttack = null!;
    public SceneObject PnlPerksMain = null!, PnlPerks = null!;

    public void Init(bool showPerks, int hp, int attack, UiContext context)
    {
        PnlPerksMain.Active = showPerks;
        (LblHp.Text, LblAttack.Text) = ($"{context.Text("STR_HEALTH")}: {hp}", $"{context.Text("STR_DAMAGE")}: {attack}");
        // Keeps the gain secret until the bodies swap: 120 health reads 120 on both sides.
        SetNewHp(hp);
        SetNewAttack(attack);
    }

    public void SetNewHp(int value) => Announce(LblNewHp, value);

    public void SetNewAttack(int value) => Announce(LblNewAttack, value);

    public SceneObject AddPerk(Template item) => item.Instantiate(PnlPerks);

    /// <summary>
    /// The label must carry a ClipPlayer.
    /// </summary>
    private static void Announce(Label label, int value)
    {
        label.Text = $"{value}";
        label.Require<ClipPlayer>().Play();
    }
}
