using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The grid of perk cells.</summary>
public sealed class PerksPageView : Component
{
    public UiScrollView PnlPerks = null!;
    public SceneObject LblEmpty = null!;

    public SceneObject AddCell(string templatePath) => Resources.Require<Template>(templatePath).Instantiate(PnlPerks.Owner);

    /// <summary>Call after the last cell.</summary>
    public void Finish()
    {
        LblEmpty.Active = PnlPerks.Owner.Children.Count == 0;
        PnlPerks.Init();
    }
}
