using App.Ui;
using App.User;
using Lib.Dbg;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>
/// The team editor: a card for every unit, and five slots with the bodies of the team. The slots are the edited team; the player
/// model changes only when the server has accepted it.
/// </summary>
public sealed partial class PartyController : Controller
{
    private const int TeamIndex = 0;

    /// <summary>The range of sorting orders that each slot's body has to itself.</summary>
    private const int OrdersPerSlot = 100;

    private const float StarWidth = 30;
    private const string NoSlot = "PartyController: index of unit in team must be 0 - 4.";

    public Template CardParrentRes = null!, UnitDraggableIconRes = null!;

    private List<UnitCardParrentController> cardsCntr = [];
    private IUserEvents? events;
    private int maxStarsInTeam;

    /// <summary>The edited team's unit ids in slot order, with "" for an empty slot. Each change makes a new list.</summary>
    [RunTime]
    public List<List<string>> UpdatedListOfTeams { get; private set; } = [];

    public PartyView View => Require<PartyView>();

    private IUser User => Context.User;

    private List<UiSprite> Slots => View.UnitPanels;

    private IEnumerable<UnitInfo> Members => Slots.Select(slot => slot.UnitStats).OfType<UnitInfo>();

    private int ActualStarsInTeam => Members.Sum(unit => unit.Stars);

    public override void Init()
    {
        InitDragAndDropZones();
        maxStarsInTeam = User.MaxUnitStarsInTeam;
        var team = User.GetTeam(TeamIndex);
        foreach (var unit in User.Units.Values.Where(unit => !unit.Hidden))
        {
            var index = team.FindIndex(member => member.Id == unit.Id);
            var card = AddCard(unit, inTeam: index >= 0);
            if (index >= Slots.Count)
                Log.Error($"{NoSlot} Index:{index} | Number of units in team is: {team.Count}");
            else if (index >= 0)
                Enlist(card, Slots[index]);
        }

        OnSlotsChanged();
        events = User.Events;
        events.OnUnitRemoved += OnUnitRemove;
        events.OnUnitLeveledUp += OnUnitLeveldUp;
        events.OnUnitPromoted += OnUnitLeveldUp;
        RestorePreferences();
    }

    /// <summary>The order counts, gaps do not. It also takes the gaps out of <see cref="UpdatedListOfTeams"/>, ready to be sent.</summary>
    public bool IsTeamChanged()
    {
        UpdatedListOfTeams = [[.. Members.Select(unit => unit.Id)]];
        return !UpdatedListOfTeams[TeamIndex].SequenceEqual(User.GetTeam(TeamIndex).Take(Slots.Count).Select(unit => unit.Id));
    }

    /// <summary>Closes the gaps among the slots, keeping the units' order.</summary>
    public void ReInit()
    {
        foreach (var (index, slot) in Slots.FindAll(slot => slot.UnitStats is not null).Index())
            Swap(slot, Slots[index]);
        OnSlotsChanged();
    }

    protected override void OnDestroy()
    {
        events?.OnUnitRemoved -= OnUnitRemove;
        events?.OnUnitLeveledUp -= OnUnitLeveldUp;
        events?.OnUnitPromoted -= OnUnitLeveldUp;
    }

    private UnitCardParrentController AddCard(UnitInfo unit, bool inTeam)
    {
        var card = CardParrentRes.Instantiate().Named($"UnitCardParrent_{unit.Id}").Require<UnitCardParrentController>();
        card.Init(unit, inTeam, alpha: true);
        card.OnUnitCardClick += _ => OpenDetails(unit.Id);
        MakeDraggable(card);
        View.AddUnitCard(card.Owner);
        cardsCntr.Add(card);
        return card;
    }

    private UnitCardParrentController? CardOf(string? unitId) => cardsCntr.Find(card => card.UnitStats.Id == unitId);

    /// <summary>Puts a unit into a slot, in place of the one that stands there.</summary>
    private void Enlist(UnitCardParrentController card, UiSprite slot)
    {
        Dismiss(slot);
        card.SetInTeam(true, alpha: true);
        Seat(slot, card.UnitStats, Context.UiBattleFactory.CreateUnit(card.UnitStats.DefinitionId));
    }

    private void Dismiss(UiSprite slot)
    {
        CardOf(slot.UnitStats?.Id)?.SetInTeam(false, alpha: true);
        slot.Clear(destroyVisual: true);
    }

    /// <summary>Either slot may be empty.</summary>
    private void Swap(UiSprite from, UiSprite to)
    {
        if (from == to)
            return;

        var shift = (Slots.IndexOf(to) - Slots.IndexOf(from)) * OrdersPerSlot;
        var (displaced, itsBody) = (to.UnitStats, to.SpriteObj);
        Seat(to, from.UnitStats, from.SpriteObj);
        Seat(from, displaced, itsBody);
        to.SetSortingOrder(shift);
        from.SetSortingOrder(-shift);
    }

    private void Seat(UiSprite slot, UnitInfo? unit, SceneObject? body)
    {
        slot.Clear(destroyVisual: false);
        if (unit is null || body is null)
            return;

        slot.InsertSprite(unit, body, destroyVisual: false, (Slots.IndexOf(slot) + 1) * OrdersPerSlot, "UI");
        slot.OnSpriteClick = _ => OpenDetails(unit.Id);
    }

    private void OnSlotsChanged()
    {
        UpdatedListOfTeams = [Slots.ConvertAll(slot => slot.UnitStats?.Id ?? "")];
        Slots.ForEach(slot => PartyView.ShowStars(slot, slot.UnitStats?.Stars ?? 0, StarWidth));
        View.UpdateTeamStarsPower(ActualStarsInTeam, maxStarsInTeam);
    }

    /// <summary>What the window offers depends on the team, so the server is told of a changed one first.</summary>
    private void OpenDetails(string unitId)
    {
        if (IsTeamChanged())
            User.Actions.UpdateTeam(UpdatedListOfTeams, new ReplyWait(Context).Until(Open));
        else
            Open();

        void Open()
        {
            ReInit();
            Context.WindowManager.OpenWindow(UnitDetailController.WindowName, User.Units[unitId]);
        }
    }

    private void OnUnitRemove(string unitId)
    {
        if (CardOf(unitId) is not { } card)
            return;

        Slots.Find(slot => slot.UnitStats?.Id == unitId)?.Clear(destroyVisual: true);
        cardsCntr.Remove(card);
        View.RemoveUnit(card.Owner);
        ReInit();
    }

    private void OnUnitLeveldUp(string unitId) => CardOf(unitId)?.RefreshInfo(User.Units[unitId]);
}
