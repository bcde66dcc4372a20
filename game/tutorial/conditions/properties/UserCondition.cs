using App.User;

namespace App.Tutorials;

/// <summary>The player has all these properties.</summary>
public sealed class UserCondition(IUser user, params PropertyCondition<IUser>[] propertyConds) : Condition
{
    public override bool IsFulfilled() => propertyConds.All(property => property.IsFulfilled(user));
}
