using App.Ui;
using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>Greys a perk's cell and shows the stars at which it opens.</summary>
public sealed class PerkLock : Component
{
    private const float StarWidth = 40;

    /// <summary>The cell's face. It takes no clicks.</summary>
    public CButton BtnWhole = null!;

    public SceneObject PnlLocked = null!;
    public UnitStarsController StarsCntr = null!;

    public void Show(bool locked, int stars)
    {
        PnlLocked.Active = locked;
        if (!locked)
            return;

        BtnWhole.SetGrayscale(1, darken: true);
        BtnWhole.GetAllInChildren<Label>().ForEach(label => label.Color = Theme.Cream);
        StarsCntr.AddStars(stars, StarWidth);
    }
}
