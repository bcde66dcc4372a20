/*
 * Writes a fight's facts into labels, icons and rows, with one layout for missions and another for
 * duels. Init picks the layout and stores the context that the later text setters read. For a
 * mission, SetMissionStars has to run before SetTicketsCount, which decides from the stored star
 * count whether raids are open.
 */
using App.Data;
using App.Ui;
using App.User;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Battle;

/// <summary>The facts of a fight: a mission's stars, loot and raids, or an opponent and the league.</summary>
public sealed class MissionDetailsView : Component
{
    /// <summary>
    /// The label, the ticket threshold and the controller's raid request share this number, so they
    /// change together.
    /// </summary>
    public const int LongRaid = 5;

    public CButton BtnTicketRaid = null!, BtnTicket5Raids = null!;
    public Label LblTitle = null!, LblMissionName = null!, LblStaminaCost = null!, LblTicketsCount = null!, Lbl5Raids = null!;
    public Label LblOpponentName = null!, LblOppAccountId = null!, LblLeagueName = null!;
    public Image ImgLeagueIcon = null!, ImgStaminaCost = null!;
    public SceneObject EnemiesRow = null!, LootRow = null!, PnlPve = null!, PnlPvp = null!;
    public List<MissionStarView> Stars = [];

    private UiContext context = null!;
    private int starsCount;

    /// <summary>Without a mission the panel is set up for a fight against a player.</summary>
    public void Init(UiContext uiContext, Mission? mission)
    {
        context = uiContext;
        (PnlPve.Active, PnlPvp.Active) = (mission is not null, mission is null);
        // The stamina picture serves both layouts, so it is set before the duel branch returns.
        ImgStaminaCost.Sprite = Resources.Load<Sprite>(mission is null ? Icons.PvpStamina : Icons.Stamina);
        if (mission is null)
        {
            LblTitle.Text = context.Text("STR_PREBATTLE_DUEL");
            context.ShowLeague(LblLeagueName, ImgLeagueIcon);
            return;
        }

        // A difficulty variant points to its base mission, and the title takes its number and name
        // from there. A mission without a base id is used as it is.
        var numbered = string.IsNullOrEmpty(mission.BaseMissionId) ? mission : context.User.Data.Missions[mission.BaseMissionId];
        LblTitle.Text = $"{context.Text("STR_MISSION")} {numbered.Order}";
        LblMissionName.Text = context.Text(numbered.Name);
    }

    public void SetStanimaCost(int cost) => LblStaminaCost.Text = $"{context.Text("STR_BATTLE")} {cost}x";

    public void SetMissionStars(Progress.MissionRecord? record, IReadOnlyList<string> conditions)
    {
        // A mission with no record yet counts as zero stars and all its stars are unlit. The
        // conditions are read by star index, so the list needs at least as many entries as there
        // are stars.
        starsCount = record?.StarCount ?? 0;
        foreach (var (index, star) in Stars.Index())
            star.Init(record?.Star(index) ?? false, conditions[index]);
    }

    public void SetTicketsCount(int tickets)
    {
        LblTicketsCount.Text = $"{context.Text("STR_TICKETS")}: {tickets}";
        Lbl5Raids.Text = $"{context.Text("STR_RAID")} {LongRaid}x";
        // Raids need every star. With all three stars and 4 tickets the single raid is open and
        // the long one is not; with two stars both stay closed.
        BtnTicketRaid.Interactable = starsCount >= Stars.Count && tickets >= 1;
        BtnTicket5Raids.Interactable = starsCount >= Stars.Count && tickets >= LongRaid;
    }

    public void ClearEnemyIcons() => EnemiesRow.DestroyChildren();

    public void AddEnemyIcon(SceneObject icon) => icon.CentreUnder(EnemiesRow);

    public void ClearLootIcons() => LootRow.DestroyChildren();

    public void AddLootIcon(SceneObject icon) => icon.CentreUnder(LootRow);

    public void SetOpponentName(string name, string accountId) => (LblOpponentName.Text, LblOppAccountId.Text) = (name, accountId);
}
