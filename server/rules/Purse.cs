/*
 * Checks and moves a player's balances. Pay and CanPay share Shortfall, so they agree on what is
 * affordable, and Spend is a Pay for a single item. Grant adds a reward and passes its experience
 * to GainExperience, which calls Grant again for the currency of each level gained.
 */
namespace Server;

/// <summary>All paying and all granting, so that no balance can go below 0 or overflow.</summary>
internal sealed class Purse(Turn turn) : IPayer
{
    private readonly Player player = turn.Player;

    public bool CanPay(Cost cost) => Shortfall(cost) is null;

    public void Pay(Cost cost)
    {
        // The whole cost is checked before anything is taken, so a refusal leaves the balances as
        // they were.
        if (Shortfall(cost) is { } lacking)
            throw new Refusal($"You do not have enough {lacking}.");

        player.Coins -= cost.Soft;
        player.Gems -= cost.Hard;
        player.Medals -= cost.Medals;
        turn.Stamina.Spend(cost.Stamina);
        turn.PvpStamina.Spend(cost.PvpStamina);
        // Entries of 0 pass Shortfall even for an item the player lacks, and reading such an
        // item's count below would throw.
        foreach (var (id, count) in cost.Items.Where(item => item.Value > 0))
        {
            // Removing the entry keeps the rule that no stored count is 0.
            if ((player.Items[id] -= count) == 0)
                player.Items.Remove(id);
        }
    }

    public void Spend(string itemId, int count = 1) => Pay(new Cost { Items = { [itemId] = count } });

    public void Give(string? itemId, long count)
    {
        if (!string.IsNullOrEmpty(itemId) && count > 0)
            player.Items.Increase(itemId, count);
    }

    /// <summary>Grants the currencies, items, units and player experience of a reward.</summary>
    public void Grant(Reward reward)
    {
        // Widening to long before the addition keeps the sum from wrapping before Capped limits
        // it.
        player.Coins = Numbers.Capped((long)player.Coins + reward.Soft);
        player.Gems = Numbers.Capped((long)player.Gems + reward.Hard);
        player.Medals = Numbers.Capped((long)player.Medals + reward.Medals);
        foreach (var (id, count) in reward.Items)
            Give(id, count);
        foreach (var id in reward.Units.SelectMany(units => Enumerable.Repeat(units.Key, units.Value)))
            turn.Roster.Add(turn.Data.Units[id]);
        if (reward.Experience > 0)
            GainExperience(reward.Experience);
    }

    private void GainExperience(int amount)
    {
        var (levels, topLevel) = (turn.Data.UserLevels, turn.Data.Globals.MaxSummonerLevel);
        player.Xp += amount;
        // The row for level n is at index n - 1. If level 1 needs 100, then 130 experience leads
        // to level 2 with 30 left, which is then held against the row of level 2. One reward can
        // thus raise several levels.
        while (player.Level < topLevel && player.Xp >= levels[player.Level - 1].XPNeeded)
        {
            // The increment takes effect after the index is read, so the level being left sets the
            // price and the next line reads the row of the level reached.
            player.Xp -= levels[player.Level++ - 1].XPNeeded;
            var reached = levels[player.Level - 1];
            // This reward carries no experience, so the nested Grant does not come back here.
            Grant(new Reward { Soft = reached.SC, Hard = reached.HC });
            Give(reached.ItemReward, reached.Amount);
            turn.Stamina.Fill();
        }

        // No further level can use the remainder, so it is dropped.
        if (player.Level >= topLevel)
            player.Xp = 0;
    }

    /// <summary>
    /// Names the first thing lacking, in the order of the cases, or gives null when the whole cost
    /// is covered.
    /// </summary>
    private string? Shortfall(Cost cost) => cost switch
    {
        _ when cost.Soft > player.Coins => "coins",
        _ when cost.Hard > player.Gems => "gems",
        _ when cost.Medals > player.Medals => "medals",
        _ when cost.Stamina > player.Stamina.Value || cost.PvpStamina > player.PvpStamina.Value => "stamina",
        _ when cost.Items.Any(item => item.Value > player.Items.GetValueOrDefault(item.Key)) => "items",
        _ => null,
    };
}
