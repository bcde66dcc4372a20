/*
 * Shows a combat skill as either usable or locked. One flag drives the use button, the lock panel,
 * the clickability of the whole row and its greyscale, so these always change together.
 */
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of a combat skill's row.</summary>
public sealed class HeroSkillItemView : Component
{
    public CButton BtnUse = null!, BtnWhole = null!;
    public Image ImgSkillIcon = null!;
    public Label LblName = null!, LblDescription = null!, LblRequires = null!;
    public SceneObject PnlLocked = null!;

    public void Init(string name, string description, bool unlocked, Sprite? icon, UiContext context)
    {
        (LblName.Text, LblDescription.Text, ImgSkillIcon.Sprite) = (name, description, icon);
        // Set for unlocked skills too, where it stays unseen because the label sits inside the
        // hidden lock panel.
        LblRequires.Text = context.Text("STR_REQUIRES_SPELL_UPGRADE", "spellName", name);
        (BtnUse.Owner.Active, PnlLocked.Active) = (unlocked, !unlocked);
        BtnWhole.SetInteractableSilently(unlocked);
        BtnWhole.SetGrayscale(unlocked ? 0 : 1, darken: false);
    }
}
