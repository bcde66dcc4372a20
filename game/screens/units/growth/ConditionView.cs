using App.Ui;
using Engine.Ui;

namespace App.Screens.Units;

/// <summary>A condition on a plate that is green and ticked while it holds, and red and locked while it does not.</summary>
public sealed class ConditionView : Component
{
    public Label LblHint = null!;
    public SceneObject ImgHintTick = null!, ImgLock = null!;

    public void Show(bool met, string hint)
    {
        Require<Image>().Color = met ? UiHelper.TierEvolveGreen : UiHelper.TierEvolveRed;
        (ImgHintTick.Active, ImgLock.Active, LblHint.Text) = (met, !met, hint);
    }
}
