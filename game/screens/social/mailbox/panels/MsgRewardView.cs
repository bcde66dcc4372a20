using Engine.Ui;

namespace App.Screens.Social;

/// <summary>A gift's picture and count.</summary>
public sealed class MsgRewardView : Component
{
    public Label LblRewardCount = null!;
    public Image ImgRewardIcon = null!;
}
