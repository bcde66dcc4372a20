using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>A lit or unlit star beside its condition, which is also its tooltip.</summary>
public sealed class MissionStarView : Component
{
    public SceneObject ImgStarOff = null!, ImgStarOn = null!;
    public Label LblStarCondition = null!;

    public void Init(bool starOn, string description)
    {
        (ImgStarOn.Active, ImgStarOff.Active) = (starOn, !starOn);
        LblStarCondition.Text = description;
        (starOn ? ImgStarOn : ImgStarOff).Get<TooltipController>()?.SetText(description);
    }
}
