using App.Data;
using App.User;

namespace App.Tutorials;

/// <summary>The player owns a rune and a unit with a free slot for it.</summary>
public sealed class UseRuneCondition(IUser user) : Condition
{
    public override bool IsFulfilled() =>
        user.FirstItem(UseableItemTypes.Rune) is not null
        && user.Units.Values.Any(unit => unit.Definition.EmptyPerkSlots > unit.EquippedPerks.Count);
}
