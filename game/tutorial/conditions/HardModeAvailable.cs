using App.User;

namespace App.Tutorials;

/// <summary>The player has the stars for the hard difficulty.</summary>
public sealed class HardModeAvailable(IUser user) : Condition
{
    public override bool IsFulfilled() => user.HardModeAvailable;
}
