namespace Server;

/// <summary>Draws the units of a summon pack, for gems, for its other price, or now and then for nothing.</summary>
internal sealed record SummonUnits(string SummonId, bool PayWithHC) : IAction
{
    public object Run(Turn turn)
    {
        var offer = Shops.Offer(turn, ShopLists.Packs, offer => offer.Value == SummonId);
        var isFree = !PayWithHC && SummonId == turn.Data.Globals.FreeGachaId
            && turn.Timers.TryTakeFree(TimerNames.FreeGacha, defaultHours: 4);
        if (!isFree)
            turn.Purse.Pay(Price(turn, offer));

        var units = isFree && !turn.Player.HadFreeSummon ? [FirstRecruit(turn)] : Draw(turn, turn.Data.SummonItems[SummonId]);
        turn.Quests.Count(Deeds.SummonUnits, units.Count);
        return new { units = units.Select(unit => new { unitId = unit.Id, unitDefinitionId = unit.DefinitionId }) };
    }

    /// <summary>The tutorial's next battle needs this unit in the team, and gives the player no chance to put it there.</summary>
    private static Unit FirstRecruit(Turn turn)
    {
        var team = turn.Player.Team;
        var recruit = turn.Roster.Add(turn.Data.Units[turn.Data.Globals.Text("FirstFreeSummonUnit", "Grandpa1")]);
        var hasTwin = team.Exists(id => turn.Roster.Get(id).Definition.PrototypeId == recruit.Definition.PrototypeId);
        if (team.Count < Roster.TeamSize && !hasTwin)
            team.Add(recruit.Id);
        turn.Player.HadFreeSummon = true;
        return recruit;
    }

    private static List<Unit> Draw(Turn turn, SummonDefinition pack)
    {
        var byStars = Roster.Drawable(turn.Data).ToLookup(unit => (int)unit.Stars);
        var units = new List<Unit>();
        for (var left = pack.Amount; left > 0; left--)
        {
            // The guaranteed draws come last, as the reveal's climax.
            var least = left <= pack.FixedAmount ? Math.Max(pack.MinStar, pack.FixedStar) : pack.MinStar;
            var choices = byStars.Where(group => group.Key >= least && group.Key <= Math.Max(least, pack.MaxStar)).ToList();
            var rarity = turn.Random.Pick(choices, group => pack.Weights[group.Key - 1]);
            units.Add(turn.Roster.Add(turn.Random.Pick([.. rarity])));
        }
        return units;
    }

    private Cost Price(Turn turn, StoreItem offer)
    {
        var price = PayWithHC ? new Cost { Hard = offer.HC } : turn.Data.Utils.GetStoreItemCost(offer);
        if (!PayWithHC)
            price.Hard = 0;
        Require(price.Hard + price.Soft + price.Medals + price.Items.Count > 0, "That pack cannot be paid for in that way.");
        return price;
    }
}
