/*
 * Answers questions about the player by combining the profile with the game definitions, mostly on
 * each read, so that a changed profile shows at once. The two stamina counters are built with the
 * model instead and run on the scheduler. Completed missions feed the star counts, which open the
 * harder modes, and the state of each mission on the map. The end of the season isn't read from
 * the profile: it has to be passed in through UpdateSeasonState.
 */
using App.Data;
using App.Net;
using App.Shell;

namespace App.User;

/// <summary>The player model: rules over the profile and the game definitions.</summary>
public sealed partial class UserModel(UserProfile profile, IData data, INetActions actions, IScheduler scheduler, UserSerializer store)
    : IUser
{
    public const int MaxUnitsInTeam = 5;

    private const string TicketItem = "Ticket";
    private const string StarTree = "Star";

    public UserProfile Profile { get; } = profile;

    public IData Data { get; } = data;

    public INetActions Actions { get; } = actions;

    public IUserEvents Events { get; set; } = new UserEvents();

    /// <summary>
    /// Wraps the profile's own currency object, so a tick of the counter and a read of the profile
    /// concern the same value.
    /// </summary>
    public TimedCurrencyReplenish Stamina { get; } = new(profile.StaminaPve, data.Globals.StaminaRechargeTime, scheduler);

    public TimedCurrencyReplenish PvpStamina { get; } = new(profile.StaminaPvp, data.Globals.StaminaPvpRechargeTime, scheduler);

    /// <summary>
    /// Holds the earliest possible date until UpdateSeasonState is called, so the season counts as
    /// inactive before that.
    /// </summary>
    public DateTime PvpSeasonEnd { get; private set; }

    public string Name => Profile.Name;

    public string Id => Profile.Id;

    public CustomizationConfig Customization => Profile.Customization;

    public int SoftCurrency => Profile.SoftCurrency;

    public int HardCurrency => Profile.HardCurrency;

    public int Medals => Profile.Medals;

    public int Level => Profile.Level;

    public int Tickets => Items.GetValueOrDefault(TicketItem);

    public int CurrentXp => Profile.CurrentXp;

    /// <summary>
    /// Levels count from 1 and the table from 0: level 3 reads entry 2.
    /// </summary>
    public int XpToNextLevel => Data.UserLevels[Level - 1].XPNeeded;

    public int Trophies => Profile.Trophies;

    public int InitialTrophies => Profile.InitialTrophies;

    public List<TimedUserEffect> TimedEffects => Profile.TimedEffects;

    public List<TimedUserEffect> TimedLocks => Profile.TimedLocks;

    public Dictionary<string, int> Items => Profile.Inventory.Items;

    public Dictionary<string, int> Treasures => Profile.Inventory.Treasures;

    public Dictionary<string, UnitInfo> Units => Profile.Teams.OwnedUnits;

    public Friends Friends => Profile.Friends;

    public Friend? CurrentPvpTarget => Profile.CurrentPvpTarget;

    public UserInbox Inbox => Profile.Inbox;

    public Dictionary<string, string> Upgrades => Profile.Upgrades;

    public QuestProgress QuestProgress => Profile.QuestProgress;

    public Progress Progress => Profile.Progress;

    public int TeamCount => Profile.Teams.ListOfTeams.Count;

    public string? ChampionUnitId => Profile.Teams.ChampionUnitId;

    public string? CombatSkillId => Profile.CombatSkillId;

    /// <summary>
    /// The player's upgrades hold the id of the owned step of this tree, and that step's Value is
    /// added to the base. With a base of 10 and a step worth "4" the limit is 14; with no step
    /// owned it stays 10. An owned id that matches no step throws.
    /// </summary>
    public int MaxUnitStarsInTeam => Data.Globals.BaseAmountOfStarsInMission
        + (Upgrades.TryGetValue(StarTree, out var owned) ? int.Parse(Data.Upgrades[StarTree].First(step => step.Id == owned).Value) : 0);

    public int ActualUnitStarsInTeam => GetTeam(0).Sum(unit => unit.Stars);

    public bool GotRekt
    {
        get
        {
            var attacks = new AttackedInboxVisitor();
            Inbox.Accept(attacks);
            return attacks.GotRekt;
        }
    }

    public bool PvpSeasonActive => IsPvpSeasonActive();

    public bool HardModeAvailable => GetAchievedStarCount(MissionDifficulties.Normal) >= Data.Globals.HardUnlockStarAmountCondition;

    public bool HellModeAvailable => GetAchievedStarCount(MissionDifficulties.Hard) >= Data.Globals.HellUnlockStarAmountCondition;

    /// <summary>
    /// Makes a new list in the team's order. An id without an owned unit throws, which is why
    /// RemoveUnit also clears the unit from each team.
    /// </summary>
    public List<UnitInfo> GetTeam(int index) => Profile.Teams.ListOfTeams[index].ConvertAll(unitId => Units[unitId]);

    public int GetFinishedMissionCount() => Progress.CompletedMissions.Count;

    /// <summary>
    /// The progress record is keyed by mission id alone, so the difficulty comes from the
    /// definitions, which must hold each completed mission.
    /// </summary>
    public int GetAchievedStarCount(MissionDifficulties difficulty) => Progress.CompletedMissions
        .Where(completed => Data.Missions[completed.Key].Difficulty == difficulty)
        .Sum(completed => completed.Value.StarCount);

    /// <summary>
    /// Mission ids must differ across difficulties, since ToDictionary throws on a duplicate key.
    /// </summary>
    public Dictionary<string, Def.MissionParam> GetMapProgress() =>
        Enum.GetValues<MissionDifficulties>().SelectMany(difficulty => GetMapProgress(difficulty)).ToDictionary();

    public Dictionary<string, Def.MissionParam> GetMapProgress(MissionDifficulties difficulty) => Data.Missions.Values
        .Where(mission => mission.Difficulty == difficulty)
        .ToDictionary(mission => mission.Id, mission => new Def.MissionParam
        {
            Id = mission.Id,
            State = StateOf(mission),
            Type = mission.EnemyTeam.Boss ? Def.MissionType.Boss : Def.MissionType.Normal,
        });

    /// <summary>
    /// Each part of the price must be covered on its own. An item that isn't held counts as 0.
    /// </summary>
    public bool CanPay(Cost cost) =>
        Covers(SoftCurrency, cost.Soft)
        && Covers(HardCurrency, cost.Hard)
        && Covers(Stamina.Currency.Value, cost.Stamina)
        && Covers(PvpStamina.Currency.Value, cost.PvpStamina)
        && Covers(Medals, cost.Medals)
        && cost.Items.All(item => Covers(Items.GetValueOrDefault(item.Key), item.Value));

    public bool IsPvpSeasonActive() => PvpSeasonEnd > Time.UtcNow;

    public void UpdateSeasonState(DateTime endUtc) => PvpSeasonEnd = endUtc;

    public void CurrencyChanged() => Events.FireCurrencyChanged();

    public void VisualChanged() => Events.FireVisualChanged();

    public void ResetProgress() => store.Clean();

    public void UnlockCheat()
    {
        Profile.HardCurrency = 1000;
        Profile.SoftCurrency = 10000;
        Events.FireCurrencyChanged();
        foreach (var missionId in Data.Missions.Keys)
            Progress.UpdateMissionRecord(missionId, new Progress.MissionRecord(0b011));
    }

    /// <summary>
    /// A price of 0 or less is met whatever is held.
    /// </summary>
    private static bool Covers(int held, int price) => price <= 0 || held >= price;

    private Def.MissionState StateOf(Mission mission)
    {
        var completed = Progress.CompletedMissions;
        // Checked first, so a completed mission stays finished whatever the record says of the one
        // before it. A mission with no predecessor is open from the start.
        if (completed.ContainsKey(mission.Id))
            return Def.MissionState.Finished;

        return string.IsNullOrEmpty(mission.PreviousMissionId) || completed.ContainsKey(mission.PreviousMissionId)
            ? Def.MissionState.Unlocked
            : Def.MissionState.Locked;
    }
}
