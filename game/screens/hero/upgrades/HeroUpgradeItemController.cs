using App.Data;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>The card of the upgrade that a tree has on offer.</summary>
public sealed class HeroUpgradeItemController : Controller
{
    public HeroUpgradeItemView View => Require<HeroUpgradeItemView>();

    public void Init(UserUpgrade upgrade, bool unlocked, bool maxLevel) => View.Init(upgrade, unlocked, maxLevel, Context);
}
