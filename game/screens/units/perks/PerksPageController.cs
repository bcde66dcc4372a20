/*
 * Fills the perk grid the first time the page is shown and leaves the cells alone after that.
 * Cells go in stage by stage: the unit's present perks and free slots, then what each later
 * evolution adds, found by following EvolvesInto through the game data. A selected perk comes back
 * through OnPerkSelected, which opens the upgrade panel for it. UnitDetailCntr must hold its unit
 * before the first showing.
 */
using App.Data;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The unit's perks and free slots, followed by those that its evolutions will bring.</summary>
public sealed class PerksPageController : BookmarkPageController
{
    private const int Owned = 0;

    public UnitDetailController UnitDetailCntr = null!;
    public PerkUpgradePanelController PerkUpgradeController = null!;

    private bool isInitialize;

    private PerksPageView PerksView => Require<PerksPageView>();

    private IData Data => Context.User.Data;

    public override void Show(bool state)
    {
        base.Show(state);
        if (!state || isInitialize)
            return;

        isInitialize = true;
        CreateCells();
        PerksView.Finish();
    }

    private void CreateCells()
    {
        var (unit, stage) = (UnitDetailCntr.UnitStats, UnitDetailCntr.UnitStats.Definition);
        AddPerks(UniqueFirst(stage.Perks).Concat(unit.EquippedPerks), Owned);
        AddSlots(stage.EmptyPerkSlots - unit.EquippedPerks.Count, Owned);

        // An evolution's perks begin with those of the stage before it.
        while (stage.EvolvesInto != "")
        {
            var next = Data.Units[stage.EvolvesInto];
            // Skipping by count leaves only the new perks: with 2 perks now and 3 in the next
            // stage, only the third gets a cell.
            AddPerks(UniqueFirst(next.Perks.Skip(stage.Perks.Count)), next.Stars);
            AddSlots(next.EmptyPerkSlots - stage.EmptyPerkSlots, next.Stars);
            // Moving on makes the next pass compare neighbouring stages, and lets the loop reach
            // the stage that evolves no further.
            stage = next;
        }
    }

    /// <summary>
    /// True sorts above false, and the sort is stable, so perks of equal rank keep their given
    /// order.
    /// </summary>
    private IEnumerable<string> UniqueFirst(IEnumerable<string> perkIds) => perkIds.OrderByDescending(id => Data.Perks[id].Unique);

    private void AddPerks(IEnumerable<string> perkIds, int unlockAt)
    {
        // The speciality stands among the stats.
        var speciality = UnitDetailCntr.UnitStats.Definition.Speciality;
        foreach (var perk in perkIds.Select(id => Data.Perks[id]).Where(perk => perk.ShowInGUI && perk.Id != speciality))
        {
            var cell = PerksView.AddCell(PerkTemplates.PerkPath).Require<UnitPerkController>();
            cell.Init(perk, unlockAt == Owned, unlockAt);
            cell.PerkSelected = OnPerkSelected;
        }
    }

    private void AddSlots(int count, int unlockAt)
    {
        // A count of zero or less adds nothing, so callers may pass a plain difference.
        for (var slot = 0; slot < count; slot++)
            PerksView.AddCell(PerkTemplates.EmptyPerkPath).Require<UnitEmptyPerkController>().Init(unlockAt == Owned, unlockAt);
    }

    private void OnPerkSelected(PerkDefinition perk)
    {
        UnitDetailCntr.UnitDetailView.ShowPerkUpgrade();
        PerkUpgradeController.Init(perk);
    }
}
