using Engine.Ui;

namespace App.Screens.Units;

/// <summary>The evolution page's heading.</summary>
public sealed class EvolvePageView : Component
{
    public Label LblTier = null!;
}
