using App.Data;
using App.Net;

namespace App.User;

/// <summary>What screens and battles see of the player: the profile, the rules over it, and the road to the server.</summary>
public interface IUser : IPayer
{
    string Name { get; }

    string Id { get; }

    INetActions Actions { get; }

    CustomizationConfig Customization { get; }

    IUserEvents Events { get; set; }

    IData Data { get; }

    int SoftCurrency { get; }

    int HardCurrency { get; }

    int Medals { get; }

    int Level { get; }

    int Tickets { get; }

    int CurrentXp { get; }

    int XpToNextLevel { get; }

    int Trophies { get; }

    int InitialTrophies { get; }

    TimedCurrencyReplenish Stamina { get; }

    TimedCurrencyReplenish PvpStamina { get; }

    List<TimedUserEffect> TimedEffects { get; }

    List<TimedUserEffect> TimedLocks { get; }

    Dictionary<string, int> Items { get; }

    Dictionary<string, int> Treasures { get; }

    Dictionary<string, UnitInfo> Units { get; }

    Friends Friends { get; }

    Friend? CurrentPvpTarget { get; }

    UserInbox Inbox { get; }

    Dictionary<string, string> Upgrades { get; }

    QuestProgress QuestProgress { get; }

    Progress Progress { get; }

    int TeamCount { get; }

    string? ChampionUnitId { get; }

    string? CombatSkillId { get; }

    int MaxUnitStarsInTeam { get; }

    int ActualUnitStarsInTeam { get; }

    /// <summary>Whether the inbox reports an attack that gained the player nothing.</summary>
    bool GotRekt { get; }

    bool PvpSeasonActive { get; }

    /// <summary>In UTC, on the device's clock.</summary>
    DateTime PvpSeasonEnd { get; }

    bool HardModeAvailable { get; }

    bool HellModeAvailable { get; }

    List<UnitInfo> GetTeam(int index);

    int GetFinishedMissionCount();

    int GetAchievedStarCount(MissionDifficulties difficulty);

    Dictionary<string, Def.MissionParam> GetMapProgress();

    Dictionary<string, Def.MissionParam> GetMapProgress(MissionDifficulties difficulty);

    /// <summary>Forgets the stored account, so that the next boot starts a new player.</summary>
    void ResetProgress();

    void UnlockCheat();
}
