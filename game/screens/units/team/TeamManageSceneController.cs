using App.Shell;
using App.Tutorials;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The scene in which the team is edited. Only its back button sends the edited team.</summary>
public sealed class TeamManageSceneController : UiSceneController
{
    /// <summary>Handed over when an evolution has pushed the team past its star limit.</summary>
    public const string UnitStarsExceeded = "UnitStarsExceeded";

    public PartyController PartyCntr = null!;

    private TeamManageSceneView TeamView => Require<TeamManageSceneView>();

    public PartyController GetPartyController() => PartyCntr;

    public override void Init()
    {
        TeamView.Initialize();
        PartyCntr.Init();
        if (Root.Instance.PersistentData.PopData(UnitStarsExceeded) is not null)
            Root.Instance.FrameUpdater.Schedule(WarnOfStarLimit, repeat: false, endFrame: true);
    }

    public override void LeaveScene() => PartyCntr.SavePreferences();

    public void BtnBackClick()
    {
        TeamView.BtnBack.BackKeyClick = false;
        if (PartyCntr.IsTeamChanged())
            Context.User.Actions.UpdateTeam(PartyCntr.UpdatedListOfTeams, Context.AwaitReply(OnLeaveSceneUpdateTeamResp));
        else
            GoHome();
    }

    private void OnLeaveSceneUpdateTeamResp()
    {
        Context.UiManager.Tutorial.FinishTutorialPart(RCTutorial.ChangeUnitLanding, RCTutorial.ChangeUnit);
        GoHome();
    }

    private void GoHome() => Context.UiManager.LoadScene(RCUiConfig.Scene.Landing, withTransition: true);

    private void WarnOfStarLimit() => Context.WindowManager.OpenWindow(
        MessageQueue.WindowName, new MessageController.MessageParams { Message = Context.Text("STR_TEAM_STARS_ATEREVOLUTION_ERROR") });
}
