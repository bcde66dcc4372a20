using App.Ui;
using Lib.Ui;
using Lib.Ui.Comp;
using static App.Screens.Hero.FriendItemParrentController;

namespace App.Screens.Hero;

/// <summary>Builds a friend's row while it is in view.</summary>
public sealed class FriendItemDynamicCntr : RowContent<FriendItemData, FriendItemController>
{
    public Template FriendRes = null!;
    public CButton BtnFriend = null!;

    public FriendItemController? FriendCntr => Built;

    /// <summary>The rest of the friend's cooldown in whole hours, or in minutes during the last hour; empty once it is over.</summary>
    public static string TimeLeft(FriendItemData data)
    {
        var context = data.Context;
        var left = TimeSpan.FromHours(context.User.Data.Globals.FriendshipCooldownHours) - data.TimeLeft;
        if (left <= TimeSpan.Zero)
            return "";

        var (amount, unit) = left.TotalHours < 1 ? (left.Minutes, "STR_MINUTE_M") : ((int)left.TotalHours, "STR_HOUR_H");
        return $"{amount}{context.Text(unit)} {context.Text("STR_LEFT")}";
    }

    protected override FriendItemController Build(FriendItemData data)
    {
        var content = FriendRes.Instantiate(Owner).Require<FriendItemController>();
        content.View.BtnBuyFriend.Wire($"BtnBuyFriend_{data.Friend.Id}", () => data.BuyFriend(data.Friend));
        content.View.BtnUse.Wire($"BtnUseFriend_{data.Friend.Id}", () => data.UseFriend(GetInParents<FriendItemParrentController>()!));
        BtnFriend.Enabled = data.Available && data.Enabled;
        content.Available(data.Available, TimeLeft(data));
        content.Init(data.Friend, BtnFriend.Enabled);
        return content;
    }
}
