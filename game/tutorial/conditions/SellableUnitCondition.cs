using App.User;

namespace App.Tutorials;

/// <summary>
/// The player owns a unit that stands in no team, which a lesson may sell: a unit that the player has put in a team is theirs to keep.
/// </summary>
/// <param name="preferredId">The unit to sell while it is free.</param>
public sealed class SellableUnitCondition(IUser user, string preferredId) : Condition
{
    /// <summary>The unit to sell, or null when every unit that has a card stands in a team.</summary>
    public string? Unit
    {
        get
        {
            var kept = Enumerable.Range(0, user.TeamCount).SelectMany(user.GetTeam).Select(unit => unit.Id).ToHashSet();
            var free = user.Units.Values.Where(unit => !unit.Hidden && !kept.Contains(unit.Id)).Select(unit => unit.Id).ToList();
            return free.Contains(preferredId) ? preferredId : free.FirstOrDefault();
        }
    }

    public override bool IsFulfilled() => Unit is not null;
}
