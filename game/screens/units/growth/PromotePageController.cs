/*
 * Runs the promotion page, from the first show to the celebration after a promotion. The first
 * show builds the next tier's cost through PromoteItemsCntr, or the top-tier note, and later shows
 * only refresh. An accepted promotion builds the page again for the tier after, then updates the
 * window's level parts.
 */
using App.Tutorials;
using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The page that raises a unit's tier, and with it the level cap.</summary>
public sealed class PromotePageController : BookmarkPageController
{
    public PromoteItemController PromoteItemsCntr = null!;

    private bool isInitialize;

    public PromotePageView ProtomotePageView => Require<PromotePageView>();

    private UnitDetailController Window => PromoteItemsCntr.UnitDetailCntr;

    public override void Show(bool state)
    {
        base.Show(state);
        if (!state)
            return;

        if (isInitialize)
            Refresh();
        else
            CreatePromotions();
        isInitialize = true;
    }

    public void Refresh() => PromoteItemsCntr.Refresh();

    private void OnPromoteClick() => PromoteItemsCntr.Send(Context.User.Actions.PromoteUnit, OnPromoteUnitResponse);

    private void CreatePromotions()
    {
        var (unit, globals) = (Window.UnitStats, Context.User.Data.Globals);
        var topTier = globals.MaxRarityTiers(unit);
        // At the top tier no cost is looked up, and the method ends before Init. Otherwise a unit
        // of tier 3 out of 5 shows 3/5 and asks for the cost of tier 4.
        ProtomotePageView.ShowMaxTier(unit.Tier >= topTier);
        if (unit.Tier >= topTier)
            return;

        var promoted = new UnitInfo(unit) { Tier = unit.Tier + 1 };
        ProtomotePageView.LblTier.Text = $"{Context.Text("STR_TIER")} {unit.Tier}/{topTier}";
        ProtomotePageView.LblTierBenefit1.Text = Context.Text("STR_TIER_BENEFIT1", "level", $"{globals.MaxUnitLevel(promoted)}");
        PromoteItemsCntr.OnPromoteClick = OnPromoteClick;
        PromoteItemsCntr.Init(promoted.Tier);
    }

    private void OnPromoteUnitResponse()
    {
        Context.User.Events.FireUnitPromoted(Window.UnitStats.Id);
        Context.UiManager.Tutorial.FinishTutorialPart(RCTutorial.TierUpgradeLanding, RCTutorial.TierUpgrade);
        // The event and the tutorial step above must happen even if the page has gone by the time
        // the reply comes; the rest touches its objects.
        if (!this.IsAlive())
            return;

        // A refresh would not do here, because the target tier has moved on and the old cost no
        // longer applies.
        CreatePromotions();
        ProtomotePageView.Celebrate();
        Context.SoundManager.PlaySfx("Celebration");
        Window.LvlUpController.DisableItems(Window.IsAtLevelCap);
        Window.RefreshLevel();
    }
}
