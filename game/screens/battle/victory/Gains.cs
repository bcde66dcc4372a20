using App.Data;
using App.User;

namespace App.Screens.Battle;

/// <summary>What a battle added to the profile. The server reports its figures before boosts and perks.</summary>
public sealed class Gains(VictoryData data, bool won, IUser user)
{
    private const float ScholarPower = 1.5f;

    public int Coins => Boosted(data.SC, UseableItemTypes.SCBoost, user.Data.Globals.SCBoostPower);

    public int Medals => won ? data.Medals : 0;

    public int UserXp => BoostedXp(data.UserXp);

    /// <summary>The level, and the experience within it, from which a gain led to the given ones.</summary>
    public static (int Level, int Xp) Before(int level, int xp, int gain, Func<int, int> xpToPass)
    {
        var start = xp - gain;
        while (start < 0)
        {
            level = Math.Max(level - 1, 1);
            start += xpToPass(level);
        }

        return (level, start);
    }

    public int UnitXp(UnitInfo unit) => (int)(BoostedXp(data.UnitXp) * (unit.HasPerk("Scholar") ? ScholarPower : 1));

    private int BoostedXp(int xp) => Boosted(xp, UseableItemTypes.XPBoost, user.Data.Globals.XPBoostPower);

    private int Boosted(int amount, UseableItemTypes booster, float power) =>
        !won ? 0 : user.IsRunning($"{booster}") ? (int)(power * amount) : amount;
}
