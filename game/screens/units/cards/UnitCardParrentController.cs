using App.User;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>A unit's row in a list. It keeps the card's state and button while the card itself comes and goes.</summary>
public sealed class UnitCardParrentController : PanelItem
{
    public event Action<UnitCardParrentController>? OnUnitCardClick;

    /// <summary>Why a unit cannot take the item that is being applied.</summary>
    public enum ApplyRestrictions
    {
        NONE,
        NO_EMPTY_PERK_SLOT,
        PERK_EXIST,
        NO_PERK_TO_REMOVE,
    }

    public UnitInfo UnitStats => State.UnitInfo;

    public bool IsInActualTeam => State.InTeam;

    public bool Selected => State.Selected;

    private UnitCardData State => (UnitCardData)Data!;

    private UnitCardDynamicCntr Holder => (UnitCardDynamicCntr)DynamicContent!;

    /// <summary>With <paramref name="alpha"/>, a unit of the team is dimmed as well as marked.</summary>
    public void Init(UnitInfo info, bool isInTeam, bool alpha)
    {
        Data = new UnitCardData { UnitInfo = info, Context = Context };
        Holder.BtnCard.SetName($"BtnUnitCard_{info.Id}");
        Holder.BtnCard.OnClick.Add(() => OnUnitCardClick?.Invoke(this));
        SetInTeam(isInTeam, alpha);
    }

    public void SetInTeam(bool inTeam, bool alpha)
    {
        (State.InTeam, State.Alpha) = (inTeam, alpha);
        Holder.CardCntr?.SetInTeam(inTeam, alpha);
    }

    /// <summary>Selects the card, or takes its selection back.</summary>
    public void Select()
    {
        State.Selected = !Selected;
        Holder.CardCntr?.Select(Selected);
    }

    public void SetRestriction(ApplyRestrictions restriction)
    {
        State.Restriction = restriction;
        Holder.BtnCard.Interactable = restriction == ApplyRestrictions.NONE;
        Holder.CardCntr?.Restricted(restriction);
    }

    public void RefreshInfo(UnitInfo info)
    {
        State.UnitInfo = info;
        Holder.CardCntr?.ResfreshInfo(info);
    }

    public void AllowButtonAnimation() => Holder.BtnCard.Transition = ButtonTransition.Animation;

    /// <summary>What a card is built from each time its row comes into view.</summary>
    public sealed class UnitCardData
    {
        public required UnitInfo UnitInfo { get; set; }

        public required UiContext Context { get; init; }

        public bool InTeam { get; set; }

        public bool Alpha { get; set; }

        public bool Selected { get; set; }

        public ApplyRestrictions Restriction { get; set; }
    }
}
