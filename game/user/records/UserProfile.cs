namespace App.User;

/// <summary>The player's state as the server sends it. Updates replace its section records, so read them afresh each time.</summary>
public sealed class UserProfile
{
    public string Name { get; set; } = "";

    public string Id { get; set; } = "";

    public CustomizationConfig Customization { get; set; } = new();

    public int Level { get; set; }

    /// <summary>Experience gathered within the current level.</summary>
    public int CurrentXp { get; set; }

    /// <summary>Coins.</summary>
    public int SoftCurrency { get; set; }

    /// <summary>Gems.</summary>
    public int HardCurrency { get; set; }

    public int Medals { get; set; }

    /// <summary>Updated in place, like <see cref="StaminaPvp"/>, because a regenerator is bound to it.</summary>
    public TimedCurrency StaminaPve { get; init; } = new();

    public TimedCurrency StaminaPvp { get; init; } = new();

    public int Trophies { get; set; }

    public int InitialTrophies { get; set; }

    public Progress Progress { get; set; } = new();

    public Inventory Inventory { get; set; } = new();

    public UnitTeams Teams { get; set; } = new();

    public int LastUnitId { get; set; } = 1;

    /// <summary>The upgrade tree of the chosen spell; the spell owned is its entry in <see cref="Upgrades"/>.</summary>
    public string? CombatSkillId { get; set; }

    public BattleProgress? LastBattle { get; set; }

    public Friends Friends { get; set; } = new();

    public Friend? CurrentPvpTarget { get; set; }

    public UserInbox Inbox { get; set; } = new();

    /// <summary>The upgrade owned in each upgrade tree.</summary>
    public Dictionary<string, string> Upgrades { get; set; } = [];

    public string? WorldVersion { get; set; }

    public List<TimedUserEffect> TimedEffects { get; set; } = [];

    /// <summary>The free offers that are still locked.</summary>
    public List<TimedUserEffect> TimedLocks { get; set; } = [];

    public QuestProgress QuestProgress { get; set; } = new();

    public AnalyticsData AnalyticsData { get; set; } = new();
}
