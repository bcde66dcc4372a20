using App.Ui;
using App.Vis;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>A slot that holds the spell, a power-up or the friend chosen for a fight.</summary>
public sealed class ChoosePowerUpController : Controller
{
    private const float StarWidth = 16;

    public PrototypeDefs.PrototypeType Type;
    public UnitStarsController StarsCntr = null!;

    /// <summary>Null or "" while nothing is chosen. A friend's slot holds the friend's id.</summary>
    public string? AbilityID { get; private set; }

    private ChoosePowerUpView View => Require<ChoosePowerUpView>();

    public void Init(string? abilityID, Action onChoose)
    {
        SetAbility(abilityID);
        View.BtnChoose.OnClick.Add(onChoose);
        View.BtnReset?.OnClick.Add(() => SetAbility(""));
    }

    public void SetName(string name) => View.SetName(name);

    public void SetAbility(string? id)
    {
        AbilityID = id;
        View.ShowIcon(!string.IsNullOrEmpty(id));
        if (string.IsNullOrEmpty(id))
            return;

        var stars = 1;
        if (Type == PrototypeDefs.PrototypeType.UNIT)
        {
            var champion = Context.User.Data.Units[Context.User.Friends.All[id].Champion.Id];
            (id, stars) = (champion.PrototypeId, champion.Stars);
            StarsCntr.AddStars(stars, StarWidth);
        }

        View.SetIcon(PrototypeUtils.GetPrototypeIcon(id, stars, Type));
    }
}
