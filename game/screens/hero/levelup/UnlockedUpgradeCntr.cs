using App.Data;
using App.Ui;
using Engine.Animation;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>An upgrade that a new level has unlocked. It waits unseen for its turn to jump in.</summary>
public sealed class UnlockedUpgradeCntr : Controller
{
    public const string JumpIn = "JumpIn";

    public void Init(UserUpgrade upgrade, float startSeconds)
    {
        Require<UnlockedUpgrageView>().Init(UpgradeIcons.Upgrade(upgrade.Icon), TextUtils.GetUpgradeName(upgrade, Context));
        After(startSeconds, PlayJumpInAnimation);
    }

    public void PlayJumpInAnimation() => Require<StateAnimator>().SetTrigger(JumpIn);
}
