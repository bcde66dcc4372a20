using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>The strip of upgrade cards.</summary>
public sealed class HeroUpgradeView : UiScrollView
{
    public void DisableScrolling(bool state) => ScrollRect.Horizontal = !state;
}
