/*
 * Turns drags into changes of the team. CreateDragIcon starts a drag and notes on the icon the
 * card and the slot it came from. The drop zones give that icon to Drop, which runs the action of
 * the slot or of the card panel and then refreshes what depends on the slots. An icon without a
 * slot comes from the list, and only then are the team rules checked, because a move between slots
 * adds nobody.
 */
using App.Ui;
using App.User;
using App.Vis;
using Lib.Ui;

namespace App.Screens.Units;

// Dragging between the list and the slots, and the rules that a team must keep.
public sealed partial class PartyController
{
    /// <summary>A drag that strays further from straight up scrolls the list.</summary>
    private const float LiftAngle = 45;

    private void InitDragAndDropZones()
    {
        foreach (var slot in Slots)
        {
            // The card is looked up when the drag begins, not here, so the slot may change hands
            // freely; an empty slot finds no card and yields no icon.
            slot.Require<DragComponent>().CustomCreateFunc = () => CreateDragIcon(CardOf(slot.UnitStats?.Id), slot);
            slot.Require<DropComponent>().CustomDropAction = (_, icon) => Drop(icon, dragged => OnUnitPanelDropAction(slot, dragged));
        }

        View.CardsPanelDropComp.CustomDropAction = (_, icon) => Drop(icon, OnCardsPanelDropAction);
    }

    private void MakeDraggable(UnitCardParrentController card) => card.Owner.Add(new DragComponent
    {
        DragType = DragComponent.DragObjectType.Custom,
        UseDragRestriction = true,
        RestrictionAngle = LiftAngle,
        DirectionRestriction = Vector2.UnitY,
        CustomCreateFunc = () => CreateDragIcon(card, slot: null),
    });

    /// <summary>A member of the team is dragged from its slot, never from the list.</summary>
    private SceneObject? CreateDragIcon(UnitCardParrentController? card, UiSprite? slot)
    {
        if (card is null || (card.IsInActualTeam && slot is null))
            return null;

        var (unit, icon) = (card.UnitStats, UnitDraggableIconRes.Instantiate().Require<UnitDraggableController>());
        (icon.UnitCardCntr, icon.UnitVisual) = (card, slot);
        var portrait = PrototypeUtils.GetPrototypeIcon(unit.Definition.PrototypeId, unit.Stars, PrototypeDefs.PrototypeType.UNIT);
        icon.UnitIconCntr.Init(unit, portrait);
        return icon.Owner;
    }

    private void Drop(SceneObject icon, Action<UnitDraggableController> onDrop)
    {
        icon.Destroy();
        onDrop(icon.Require<UnitDraggableController>());
        // Runs after a refused drop too, which is harmless: the list of ids, the stars and the
        // total are all worked out again from the slots.
        OnSlotsChanged();
    }

    private void OnUnitPanelDropAction(UiSprite zone, UnitDraggableController dragged)
    {
        // Both slots are in the team already, so their units change places; a drop on the slot
        // where the drag began changes nothing.
        if (dragged.UnitVisual is { } from)
            Swap(from, zone);
        else if (CheckTeamRestrictions(zone, dragged.UnitCardCntr.UnitStats))
            return;
        else
            Enlist(dragged.UnitCardCntr, zone);

        Context.SoundManager.PlaySfx(Theme.ClickSound);
        zone.SpriteAnimator?.SetTrigger(Defs.Triggers.Attack);
    }

    private void OnCardsPanelDropAction(UnitDraggableController dragged)
    {
        // A card from the list that is dropped back on the list was never in a slot, so there is
        // nothing to dismiss.
        if (dragged.UnitVisual is not { } slot)
            return;

        // The last member cannot be taken out, so dragging cannot empty the team.
        if (Members.Count() > 1)
            Dismiss(slot);
        else
            UiMessageBox.OpenMessage("", Context.Text("STR_TEAM_SIZE_RESTRICTION"));
    }

    /// <returns>True when the unit may not take the slot; the player has then been told why.</returns>
    private bool CheckTeamRestrictions(UiSprite zone, UnitInfo newcomer)
    {
        // The unit standing in the target slot is left out, because Enlist will dismiss it; its
        // prototype and stars must not count against the newcomer.
        var others = Members.Where(member => member != zone.UnitStats).ToList();
        if (others.Exists(member => member.Definition.PrototypeId == newcomer.Definition.PrototypeId))
        {
            UiMessageBox.OpenMessage("", Context.Text("STR_CANT_USE_SAME_UNIT"));
            return true;
        }

        // The limit itself is allowed: with a limit of 10 and 7 stars among the others, a 3-star
        // unit fits and a 4-star unit is refused.
        if (others.Sum(member => member.Stars) + newcomer.Stars <= maxStarsInTeam)
            return false;

        Context.WindowManager.OpenWindow(MessageQueue.WindowName, new MessageController.MessageParams
        {
            Title = Context.Text("STR_WARNING"),
            Message = Context.Text("STR_TEAM_STARS_RESTRICTION"),
        });
        return true;
    }
}
