/*
 * Starts the team editor when the scene opens, and saves its sort order and scroll position when
 * the scene is left. Going back loads the landing scene at once if the team is unchanged;
 * otherwise the update goes out first, and its reply finishes the tutorial part and then leaves.
 */
using App.Tutorials;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The scene in which the team is edited. Only its back button sends the edited team.</summary>
public sealed class TeamManageSceneController : UiSceneController
{
    public PartyController PartyCntr = null!;

    private TeamManageSceneView TeamView => Require<TeamManageSceneView>();

    public PartyController GetPartyController() => PartyCntr;

    public override void Init()
    {
        TeamView.Initialize();
        PartyCntr.Init();
        StarLimitWarning.ShowIfDue(Context);
    }

    public override void LeaveScene() => PartyCntr.SavePreferences();

    public void BtnBackClick()
    {
        TeamView.BtnBack.BackKeyClick = false;
        // This check must come first, since it also rebuilds the list that is sent.
        if (PartyCntr.IsTeamChanged())
            Context.User.Actions.UpdateTeam(PartyCntr.UpdatedListOfTeams, new ReplyWait(Context).Until(OnLeaveSceneUpdateTeamResp));
        else
            GoHome();
    }

    private void OnLeaveSceneUpdateTeamResp()
    {
        Context.UiManager.Tutorial.FinishTutorialPart(RCTutorial.ChangeUnitLanding, RCTutorial.ChangeUnit);
        GoHome();
    }

    private void GoHome() => Context.UiManager.LoadScene(RCUiConfig.Scene.Landing, withTransition: true);
}
