/*
 * Shows one quest's texts, progress and rewards, and switches its single button between claiming
 * and plain confirming.
 */
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Quests;

/// <summary>The parts of the window with a quest's details.</summary>
public sealed class QuestInfoView : Window
{
    private static readonly Color Unfinished = Color.FromBytes(143, 23, 28);

    public CButton BtnOK = null!;
    public Label LblQuestName = null!, LblQuestDesc = null!, LblQuestProgress = null!;
    public SceneObject LblClaim = null!, ImgTick = null!, PnlReward = null!;
    public Image ImgTask = null!;

    /// <summary>
    /// With 3 of 5 done the label reads "(3/5)" in dark red; with 5 of 5 it turns black and the
    /// claim caption appears.
    /// </summary>
    public void Initialize(string name, string description, int progress, int required, bool completed)
    {
        (LblQuestName.Text, LblQuestDesc.Text) = (name, description);
        (LblQuestProgress.Text, LblQuestProgress.Color) = ($"({progress}/{required})", completed ? Color.Black : Unfinished);
        ShowClaim(completed);
    }

    /// <summary>
    /// Both captions sit in one button, so exactly one is active.
    /// </summary>
    public void ShowClaim(bool show) => (LblClaim.Active, ImgTick.Active) = (show, !show);

    public void AddReward(SceneObject icon) => icon.SetParent(PnlReward, keepWorldPose: false);
}
