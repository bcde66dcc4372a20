using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Home;

/// <summary>The parts of the overlay above the village.</summary>
public sealed class LandingSceneView : UiSceneView
{
    public CButton BtnHero = null!, BtnOptions = null!, BtnMail = null!, BtnQuests = null!, BtnBack = null!;

    /// <summary>For layouts that repeat a building as a button. They only send the usual click event.</summary>
    public CButton? BtnCraft, BtnSocial, BtnGuild;
    public Label LblXP = null!, LblLevel = null!, LblTrophy = null!;
    public SceneObject PnlNewMsg = null!, PnlQuestCompleted = null!;
    public Image ImgXpBarFill = null!, ImgPlayerIcon = null!, ImgPlayerPhoto = null!;

    public static void LockButton(CButton button) => button.SetGrayscale(1, darken: true);

    public void Init(string level, string xp, float xpBar, string trophy)
    {
        LblLevel.Text = level;
        LblXP.Text = xp;
        ImgXpBarFill.FillAmount = xpBar;
        SetTrophy(trophy);
        (ImgPlayerIcon.Enabled, ImgPlayerPhoto.Enabled) = (true, false);
    }

    /// <summary>It reaches a pixel past the upper and the right edge, so that rounding leaves no seam there.</summary>
    public override void SetParent(LayoutRect parent)
    {
        base.SetParent(parent);
        this.Rect().OffsetMax = Vector2.One;
    }

    public void SetTrophy(string trophy) => LblTrophy.Text = trophy;

    public void SetNewMsgNotif(bool state) => PnlNewMsg.Active = state;

    public void SetQuestCompletedNotif(bool state) => PnlQuestCompleted.Active = state;

    public void SetPlayerPhoto(Sprite photo)
    {
        ImgPlayerPhoto.Sprite = photo;
        (ImgPlayerIcon.Enabled, ImgPlayerPhoto.Enabled) = (false, true);
    }
}
