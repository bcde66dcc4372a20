/*
 * Takes the player from the team tent to a potion for the weakest unit of team 0. The narrator's
 * first words must be clicked and closed before PointAtWeakest marks a slot. A click on that slot
 * sets up the wait for the unit's details, where the level-up button comes first and PointAtPotion
 * after it. Create's locals carry the pointers between these steps and the end actions.
 */
using App.Data;
using App.Screens.Units;
using App.Ui;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>After a sale, or in the team tent where there was nothing to sell, leads to giving a potion to the team's weakest unit.</summary>
public static class Part_MinionLvlUp
{
    /// <summary>
    /// The item types that PointAtPotion passes to FirstItem; a potion of a type not listed here
    /// would not be looked for.
    /// </summary>
    private static readonly UseableItemTypes[] Potions =
    [
        UseableItemTypes.XP, UseableItemTypes.XP_Fighter, UseableItemTypes.XP_Tank,
        UseableItemTypes.XP_Ranger, UseableItemTypes.XP_Wildcard, UseableItemTypes.XP_Sorcerer,
    ];

    public static Part Create(UiContext context, string id)
    {
        var levelUp = context.Point("BtnLvlUp", "PnlLevelUp", front: true);
        // Made only after the click on BtnLvlUp, because its target depends on the items the
        // player has then. It stays null when no potion is found, and the end actions then have
        // nothing to remove.
        HighlightAction? potion = null;
        var inDetails = Steps.On(Trigger.Opened(UnitDetailController.WindowName),
            levelUp,
            Steps.On(Trigger.Click("BtnLvlUp"), levelUp.Removal(), new(PointAtPotion),
                context.Tell(DOWN_RIGHT, OOO, "STR_TUTORIAL_XP_POTION")));
        return new Part(id)
        {
            StartTrigger = Trigger.Click("BtnDisassembleOK"),
            // The lesson that leads to the tent passes over the sale when every unit stands in a team, and this one begins there.
            OtherStart = (Stages.InTeamTent,
                new And(new FinishedMissionCntCondition(context.User, 5), new Not(Part_DisassembleUnit.Sellable(context)))),
            Conditions = [Steps.After(RCTutorial.DisassembleUnit)],
            StartActions =
            [
                Steps.TeamDragging(on: false),
                Steps.AfterClosing(DisassembleController.WindowName, context.Tell(UP_RIGHT, OOO, "STR_TUTORIAL_UNIT_LVLUP")),
                Steps.On(Trigger.Click(NarratorController.Upper),
                    Steps.On(Trigger.Closed(NarratorController.Upper), new TAction(PointAtWeakest))),
            ],
            EndTrigger = Trigger.Click(NarratorController.Lower),
            EndActions = [Steps.TeamDragging(on: true), new(() => potion?.Removal().Perform())],
        };

        void PointAtWeakest()
        {
            // On a tie MinBy takes the first, so levels 4, 2, 2 give the second unit. An empty
            // team gives null, and the method returns without pointing at anything.
            var weakest = context.User.GetTeam(0).MinBy(unit => unit.Level);
            if (weakest is null
                || Lookup.InInterface("PnlTeam")?.Find(weakest.DefinitionId, includeInactive: false)?.Parent is not { } slot)
                return;

            // The unit's object is found by its DefinitionId, but the pointer and the click go by
            // the name of its parent, the slot. The wait for the details is set up by the click on
            // that slot.
            var pointer = context.Point(slot.Name, "PnlTeam", front: true);
            Steps.Perform(pointer, Steps.On(Trigger.Click(slot.Name), pointer.Removal(brokenButtonHack: true), inDetails));
        }

        void PointAtPotion()
        {
            potion = context.User.FirstItem(Potions) is { } item ? context.PointFromOutside("InvItem_" + item, "PnlRightNew") : null;
            potion?.Perform();
        }
    }
}
