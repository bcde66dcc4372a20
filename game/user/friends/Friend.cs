namespace App.User;

/// <summary>The public profile of a friend or an opponent.</summary>
public sealed class Friend
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public CustomizationConfig Customization { get; set; } = new();

    public int LastKnownLevel { get; set; }

    public string? LastMainMissionId { get; set; }

    public int LastKnownTrophies { get; set; }

    public int LastKnownInitialTrophies { get; set; }

    /// <summary>Local time; the minimum date when the friend has never helped.</summary>
    public DateTime TimeOfLastAssist { get; set; }

    public List<FriendUnit> Units { get; set; } = [];

    /// <summary>The unit lent to friends.</summary>
    public FriendUnit Champion { get; set; } = new();

    public string? ActiveSpell { get; set; }

    public string? EnergyUpgrade { get; set; }

    public string? HealthUpgrade { get; set; }

    public string DisplayName => NameOrId(Name, Id);

    /// <summary>A player who has chosen no name goes by their id.</summary>
    public static string NameOrId(string? name, string id) => string.IsNullOrEmpty(name) ? id : name;
}
