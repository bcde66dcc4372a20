using Engine.Drawing;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>One currency or item that came with a letter.</summary>
public sealed class MsgRewardCntr : Controller
{
    public MsgRewardView View => Require<MsgRewardView>();

    public void Init(Sprite? icon, int count) => (View.ImgRewardIcon.Sprite, View.LblRewardCount.Text) = (icon, $"x{count}");
}
