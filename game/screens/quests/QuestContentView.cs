using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Quests;

/// <summary>The parts of one page of quests.</summary>
public sealed class QuestContentView : Component
{
    public UiScrollView QuestScrollView = null!;

    /// <summary>Its parent is the badge, which lies on the page's tab.</summary>
    public Label LblNotif = null!;

    public Label? LblTimeRemaining;
    public SceneObject LblAllQuestCompleted = null!;

    public void SetNotif(int count) => (LblNotif.Text, LblNotif.Owner.Parent!.Active) = ($"{count}", count > 0);

    public void ShowAllQuestsCompleted(bool show) => LblAllQuestCompleted.Active = show;

    public void SetTimeRemaining(string text) => LblTimeRemaining?.Text = text;
}
