namespace Server;

/// <summary>What missions and arena fights have in common.</summary>
internal static class Battles
{
    private const int MaxConsumables = 2;
    private const float ScholarBonus = 1.5f;

    /// <summary>Pays for the battle and for what is taken into it.</summary>
    public static void Enter(Turn turn, Cost fee, string? friendId, string?[]? consumables)
    {
        var taken = Ids.Given(consumables ?? []);
        Require(taken.Count <= MaxConsumables && taken.TrueForAll(turn.Data.Consumables.ContainsKey), "You cannot take that into battle.");

        turn.Purse.Pay(fee);
        foreach (var id in taken)
            turn.Purse.Spend(id);
        if (!string.IsNullOrEmpty(friendId))
            turn.Friendships.CallForHelp(friendId);

        // Quitting a battle sends nothing, so a new start simply replaces the open one.
        turn.Player.OpenMission = null;
        if (turn.Player.Arena.OpenFight is { } unfinished && turn.People.Find(unfinished.EnemyId) is { } spared)
            turn.Player.Mailbox.PostReport(LetterKind.FailedAttack, spared);
        turn.Player.Arena.OpenFight = null;
    }

    public static void CountDeeds(Turn turn, BattleReport report)
    {
        turn.Quests.Count(Deeds.KillUnits, report.Kills);
        turn.Quests.Count(Deeds.SpawnUnits, report.Spawns.Count);
        turn.Quests.Count(Deeds.CastSpells, report.Spells);
        turn.Quests.Count(Deeds.UseConsumables, report.Consumables);
        turn.Quests.Count(Deeds.UpgradeEnergy, report.EnergyUpgrades);
    }

    /// <summary>
    /// Grants a victory's reward with the running boosters. The victory scene is sent the plain figures and counts back from the
    /// profile, so the rounding here must be exactly the scene's.
    /// </summary>
    public static void GrantSpoils(Turn turn, Reward plain)
    {
        var xpBoost = turn.Timers.Boost(UseableItemTypes.XPBoost);
        turn.Purse.Grant(new Reward
        {
            Soft = (int)(plain.Soft * turn.Timers.Boost(UseableItemTypes.SCBoost)),
            Experience = (int)(plain.Experience * xpBoost),
            Medals = plain.Medals,
            Items = plain.Items,
        });

        var unitXp = (int)(plain.UnitExperience * xpBoost);
        foreach (var unit in turn.Player.Team.Select(turn.Roster.Get))
            turn.Roster.Train(unit, Roster.HasPerk(unit, "Scholar") ? (int)(unitXp * ScholarBonus) : unitXp);
    }
}
