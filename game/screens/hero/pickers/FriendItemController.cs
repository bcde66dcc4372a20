/*
 * Fills a friend's row: the view takes the name and the refresh price, a routine fetches the
 * champion's icon, and the stars follow the champion's star count. Enable and Available pass later
 * state changes on to the view.
 */
using App.Shell;
using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>A friend and their champion in the picker.</summary>
public sealed class FriendItemController : Controller
{
    private const float StarWidth = 34;

    public UnitIconController UnitIconCntr = null!;
    public UnitStarsController StarsCntr = null!;

    public FriendItemView View => Require<FriendItemView>();

    public void Init(Friend friend, bool enabled)
    {
        // The friend's record supplies only the champion's id here; prototype and stars come from
        // the unit data.
        var champion = Context.User.Data.Units[friend.Champion.Id];
        View.Init(friend, Context);
        StartRoutine(Root.Instance.AsyncFactory.Ui.GetPrototypeIcon(
            champion.PrototypeId, champion.Stars, icon => UnitIconCntr.SetIcon(icon)));
        StarsCntr.AddStars(champion.Stars, StarWidth);
        Enable(enabled);
    }

    public void Enable(bool state) => View.Enable(state);

    public void Available(bool state, string timeLeft) => View.Available(state, timeLeft);
}
