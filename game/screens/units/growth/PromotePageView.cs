using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The promotion page's two faces: the next tier, or the note that there is none.</summary>
public sealed class PromotePageView : Component
{
    public Label LblTier = null!, LblTierBenefit1 = null!;
    public SceneObject PnlTier = null!, PnlMaxTier = null!, Celebration = null!;

    public void ShowMaxTier(bool state) => (PnlMaxTier.Active, PnlTier.Active) = (state, !state);

    public void Celebrate() => Celebration.Replay();
}
