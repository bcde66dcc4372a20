/*
 * Run checks the step's order and level, pays, and lets Own record it.
 */
namespace Server;

/// <summary>Buys the next step of an upgrade tree.</summary>
internal sealed record UnlockUpgrade(string UpgradeTree, string UpgradeId) : IAction
{
    public static void Own(Turn turn, UserUpgrade upgrade)
    {
        // Max is read before and after the step is stored, and the difference is added: a rise
        // from 100 to 110 gives 10.
        var oldMax = turn.Stamina.Max;
        turn.Player.Upgrades[upgrade.Tree] = upgrade.Id;
        turn.Stamina.Add(turn.Stamina.Max - oldMax);
        if (turn.Player.CombatSkill.Length == 0 && turn.Data.Spells.ContainsKey(upgrade.Id))
            turn.Player.CombatSkill = upgrade.Tree;
    }

    public object? Run(Turn turn)
    {
        // The count of owned steps is the next one's index: with two owned, index 2; past the end
        // it is null.
        var next = Known(turn.Data.Upgrades, UpgradeTree, "upgrade").ElementAtOrDefault(turn.OwnedSteps(UpgradeTree).Count);
        Require(next is not null && next.Id == UpgradeId, "That is not the next upgrade of its line.");
        Require(turn.Player.Level >= next.Level, "Your level is too low for that upgrade.");

        turn.Purse.Pay(next.Cost);
        Own(turn, next);
        turn.Quests.Count(Deeds.BuyUpgrades);
        return null;
    }
}
