/*
 * Fills a player's card: the view sets texts and buttons, then the champion's icon, faction
 * background and stars follow from the unit data.
 */
using App.Shell;
using App.Ui;
using Lib.Ui;
using static App.Screens.Social.FriendCardParrentController;

namespace App.Screens.Social;

/// <summary>Another player and their champion.</summary>
public sealed class FriendCardController : Controller
{
    private const float StarWidth = 25;

    public UnitIconController ChampIconCntr = null!;
    public UnitStarsController StarsCntr = null!;

    public FriendCardView View => Require<FriendCardView>();

    public void Init(FriendCardData data)
    {
        View.Init(data, Context);
        // A null or empty id means no champion, and the card then keeps its portrait and stars as
        // the template has them.
        if (data.Friend.Champion.Id is not { Length: > 0 } championId)
            return;

        var champion = Context.User.Data.Units[championId];
        var icons = Root.Instance.AsyncFactory.Ui;
        StartRoutine(icons.GetPrototypeIcon(
            champion.PrototypeId, champion.Stars, icon => ChampIconCntr.SetIcon(icon), ChampIconCntr.View.ImgIcon));
        // The sprite may arrive after the card has scrolled away and been destroyed, hence the
        // check.
        icons.GetFactionBG(champion.Faction, sprite => View.ImgFactionBG.IfAlive()?.Sprite = sprite);
        StarsCntr.AddStars(champion.Stars, StarWidth);
    }
}
