/*
 * Fills the details panel of the pre-battle window and keeps the cost and level id that the window
 * later needs to start the fight. InitPvE or InitPvP runs first, since each hands the view its
 * context and sets the cost. The refresh methods then rebuild a single part of the panel. A ticket
 * raid goes straight from the click to the server, and its reply opens the victory screen without
 * a battle.
 */
using App.Battle;
using App.Data;
using App.Net;
using App.Shell;
using App.Ui;
using App.User;
using App.Vis;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>Shows what a fight costs and holds, and raids a mission for tickets instead of fighting it.</summary>
public sealed class MissionDetailsController : Controller
{
    public Template UnitIconRes = null!, ItemIconRes = null!;

    /// <summary>
    /// Read by the window when the player starts the fight. A duel fills only PvpStamina, a mission
    /// takes the whole cost of its variant.
    /// </summary>
    public Cost BattleCost { get; private set; } = new();

    /// <summary>The id of the mission's variant for the chosen difficulty.</summary>
    public string LevelId { get; private set; } = "";

    private MissionDetailsView View => Require<MissionDetailsView>();

    private IData Data => Context.User.Data;

    public void InitPvE(Mission mission, MissionDifficulties difficulty)
    {
        LevelId = Data.Utils.GetDifficultyMission(mission.Id, (int)difficulty);
        BattleCost = Data.Missions[LevelId].Cost;
        // The view keeps the context here, and its later setters build their texts from it, so
        // this call precedes them.
        View.Init(Context, mission);
        View.SetStanimaCost(BattleCost.Stamina);
        View.SetMissionStars(Context.User.Progress.CompletedMissions.GetValueOrDefault(mission.Id), Context.StarConditions(mission));
        RefreshEnemies(mission.Id);
        RefreshLoot(mission.Id);
        // Comes after SetMissionStars, because the raid buttons are unlocked by the star count
        // stored there.
        RefreshTickets();
        View.BtnTicketRaid.OnClick.Add(() => OnRaidClick(1));
        View.BtnTicket5Raids.OnClick.Add(() => OnRaidClick(MissionDetailsView.LongRaid));
    }

    public void InitPvP(Friend opponent)
    {
        BattleCost = new Cost { PvpStamina = Data.Globals.PVPBattleStaminaCost };
        View.Init(Context, mission: null);
        View.SetStanimaCost(BattleCost.PvpStamina);
        RefreshPvpOpponent(opponent);
    }

    public void RefreshPvpOpponent(Friend opponent)
    {
        // An opponent without a name is shown by id, so the title is not blank.
        View.SetOpponentName(string.IsNullOrEmpty(opponent.Name) ? opponent.Id : opponent.Name, $"#{opponent.Id}");
        ShowEnemies(opponent.Units.Select(unit => Data.Units[unit.Id]).Select(unit => (unit, (int)unit.Stars)));
    }

    public void RefreshEnemies(string missionId) =>
        ShowEnemies(Data.Missions[missionId].EnemyTeam.Units.Select(enemy => (Data.Units[enemy.UnitId], enemy.Stars)));

    /// <summary>Of all that a mission can drop, only the fragments are shown.</summary>
    public void RefreshLoot(string missionId)
    {
        View.ClearLootIcons();
        var drops = Data.Utils.GetMissionDrops(missionId).Select(id => Data.Items[id]);
        foreach (var item in drops.Where(item => item.ItemType == LootTypes.Fragment))
        {
            var icon = ItemIconRes.Instantiate().Require<UnitIconController>();
            View.AddLootIcon(icon.Owner);
            icon.ShowItem(item);
            icon.AddTooltip(item);
        }
    }

    public void RefreshTickets() => View.SetTicketsCount(Context.User.Tickets);

    private void ShowEnemies(IEnumerable<(UnitDefinition Unit, int Stars)> enemies)
    {
        // The old icons go first, so a second refresh replaces the row instead of adding to it.
        View.ClearEnemyIcons();
        foreach (var (unit, stars) in enemies)
        {
            var icon = UnitIconRes.Instantiate().Require<UnitIconController>();
            View.AddEnemyIcon(icon.Owner);
            Context.ShowUnit(icon, unit, stars);
        }
    }

    private void OnRaidClick(int ticketCount)
    {
        // The whole raid must be affordable: five raids at 6 stamina each ask for 30. A refusal
        // ends here and nothing is sent.
        if (!Context.RequireStamina(new Cost { Stamina = ticketCount * BattleCost.Stamina }, BattleMode.Pve))
            return;

        var wait = new ReplyWait(Context, GetInParents<PrebattleWindowView>()?.BtnBack);
        Context.User.Actions.DoMissionWithTicket(LevelId, ticketCount, wait.Until<FinishMissionResponse>(OnFinishMissionResponse));
    }

    private void OnFinishMissionResponse(FinishMissionResponse reply)
    {
        // The victory data is stored before the screen opens. No battle was run, so the result
        // carries an empty id and counts as won.
        Root.Instance.PersistentData.PushData(BattleHandOver.VictoryData, VictoryData.Of(reply));
        Context.ShowVictory(new BattleVisual.BattleResult(BattleMode.Pve, BattleId: "", Won: true));
    }
}
