/*
 * Runs the evolution page of the unit window. The first time the page is shown it hooks the evolve
 * button and builds the cost through EvolutionItemsCntr; later shows only read the counts and
 * conditions again. A click sends the evolve action, and the accepted reply closes the window and
 * loads the evolve scene. The unit and the user's state are read through the window and the
 * context, so EvolutionItemsCntr must have its UnitDetailCntr before the page is shown.
 */
using App.Shell;
using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The page that turns a unit into its next evolution, whose body the window shows meanwhile.</summary>
public sealed class EvolvePageController : BookmarkPageController
{
    public EvolutionItemsController EvolutionItemsCntr = null!;

    private bool isInitialize;

    public UnitInfo UnitStats => Window.UnitStats;

    private UnitDetailController Window => EvolutionItemsCntr.UnitDetailCntr;

    private IUser User => Context.User;

    public override void Show(bool state)
    {
        base.Show(state);
        if (!state)
            return;

        var topTier = User.Data.Globals.MaxRarityTiers(UnitStats);
        Require<EvolvePageView>().LblTier.Text = $"{Context.Text("STR_TIER")} {UnitStats.Tier}/{topTier}";
        if (isInitialize)
            Refresh();
        else
            CreateEvolution();
        isInitialize = true;
        Window.ShowMinionPreview(UnitStats, nextEvolution: true);
    }

    public void Refresh() => EvolutionItemsCntr.Refresh();

    private void CreateEvolution()
    {
        EvolutionItemsCntr.OnEvolveClick = OnEvolveClick;
        EvolutionItemsCntr.Init();
    }

    private void OnEvolveClick()
    {
        // Taken before the action is sent, so that the reveal can set the unit as it was beside
        // UnitStats as it is after the reply.
        var before = new UnitInfo(UnitStats);
        // Judged before sending too: true only when the unit is in team 0 and that team's stars
        // have already reached the limit, as with 20 of 20.
        var exceedsLimit = User.GetTeam(0).Exists(member => member.Id == before.Id)
            && User.ActualUnitStarsInTeam >= User.MaxUnitStarsInTeam;
        EvolutionItemsCntr.Send(User.Actions.EvolveUnit, () => OnEvolveUnitResponse(before, exceedsLimit));
    }

    private void OnEvolveUnitResponse(UnitInfo before, bool exceedsLimit)
    {
        if (exceedsLimit)
            Root.Instance.PersistentData.PushData(StarLimitWarning.UnitStarsExceeded, true, overwrite: true);

        // The origin and the unit are read before the window closes, because UnitStats is reached
        // through that window. With no previous scene the reveal gets the landing scene as its
        // origin.
        var origin = Context.UiManager.PreviousScene?.StateName ?? RCUiConfig.Scene.Landing;
        var reveal = new EvolveSceneController.EvolveParams(before, UnitStats, origin);
        Window.CloseWindow(immediately: true);
        Context.UiManager.LoadScene(RCUiConfig.Scene.Evolve, reveal, withTransition: true);
    }
}
