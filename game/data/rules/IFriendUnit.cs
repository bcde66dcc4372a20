namespace App.Data;

/// <summary>What the formulas need to know of another player's unit.</summary>
public interface IFriendUnit
{
    /// <summary>The id of the unit's definition.</summary>
    string Id { get; }

    int Level { get; }
}
