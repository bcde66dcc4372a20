using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>A star with the condition that earns it, given by its text id.</summary>
public sealed class MissionStarController : Controller
{
    public void Init(bool starOn, string descId) => Require<MissionStarView>().Init(starOn, Context.Text(descId));
}
