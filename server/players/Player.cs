namespace Server;

/// <summary>Everything the server knows of one account. It is stored as one JSON document.</summary>
internal sealed class Player
{
    /// <summary>The public id, which friends search for. It is no credential.</summary>
    public required string Id { get; init; }

    public string Nick { get; set; } = "";

    public string BodyId { get; init; } = "SummonerMale";

    public Dictionary<string, int> Sprites { get; init; } = [];

    public string? SocialId { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>Experience within the current level.</summary>
    public int Xp { get; set; }

    public int Coins { get; set; }

    public int Gems { get; set; }

    public int Medals { get; set; }

    public StaminaState Stamina { get; init; } = new();

    public StaminaState PvpStamina { get; init; } = new();

    /// <summary>In order of acquisition, which the inventory's rows rely on. No count is 0.</summary>
    public OrderedDictionary<string, int> Items { get; init; } = [];

    /// <summary>The upgrade owned in each tree.</summary>
    public Dictionary<string, string> Upgrades { get; init; } = [];

    /// <summary>The tree of the spell taken into battle.</summary>
    public string CombatSkill { get; set; } = "";

    public List<Unit> Units { get; init; } = [];

    public int LastUnitId { get; set; }

    /// <summary>Ids of owned units; never empty.</summary>
    public List<string> Team { get; set; } = [];

    public string? ChampionId { get; set; }

    /// <summary>The star mask of each finished mission.</summary>
    public Dictionary<string, int> Stars { get; init; } = [];

    /// <summary>The mission that was started and not yet finished.</summary>
    public string? OpenMission { get; set; }

    public Dictionary<string, Period> Effects { get; init; } = [];

    /// <summary>Free offers that were taken and are not yet back.</summary>
    public Dictionary<string, Period> Locks { get; init; } = [];

    public bool HadFreeSummon { get; set; }

    public HashSet<string> UsedPromoCodes { get; init; } = [];

    public QuestState Quests { get; init; } = new();

    public ArenaState Arena { get; init; } = new();

    public Circle Circle { get; init; } = new();

    public Mailbox Mailbox { get; init; } = new();

    public Sessions Sessions { get; init; } = new();
}
