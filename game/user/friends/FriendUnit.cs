using App.Data;

namespace App.User;

/// <summary>A unit of another player.</summary>
public sealed class FriendUnit : IFriendUnit
{
    /// <summary>The unit's definition id.</summary>
    public string Id { get; set; } = "";

    public int Level { get; set; }

    public List<string> EquippedPerks { get; set; } = [];
}
