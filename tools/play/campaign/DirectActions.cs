/*
 * Carries out campaign decisions by sending server requests directly through the game driver, with
 * no scene or window involved. Only a fight does more: it starts the mission on the server, plays
 * the battle headless with a bot, then reports the recording. Battles draw their seeds in turn
 * from one generator, so the order of fights decides which seed each one gets.
 */
using App.Battle;
using App.Data;
using App.User;

namespace Tools.Play;

/// <summary>Sends the screens' requests without the screens, and fights headless: the same campaign in seconds, for balancing.</summary>
public sealed class DirectActions(GameDriver game, int seed) : IPlayerActions
{
    private const int LimitMs = 900_000;

    private readonly Random seeds = new(seed);

    public BattleOutcome Fight(Mission mission)
    {
        game.Request(server => server.StartMission(mission.Id, null, [], null));
        var config = BattleConfig.CreatePveBattle(game.User, game.User.GetTeam(0), mission, null, []);
        // The bot plays until a side wins or 900,000 ms, 15 minutes of battle time, have passed.
        // Without a winner by then, Winner stays null and the outcome counts as a defeat.
        var battle = new HeadlessBattle(config, game.Data, seeds.Next()).RunWithBot(LimitMs);
        game.SkipMinutes(TimeSpan.FromMilliseconds(battle.Logic.PlayTime).TotalMinutes);
        game.Request(server => server.FinishMission(mission.Id, battle.Logic.Recording.Record, null));
        return new(mission, battle.Winner == CombatSide.Player, battle.Logic.PlayTime / 1000);
    }

    public void Claim(QuestDefinition quest) => game.Request(server => server.ClaimQuestReward(quest.Id, null));

    public void Buy(UserUpgrade upgrade) => game.Request(server => server.UnlockUpgrade(upgrade.Id, upgrade.Tree, null));

    public void Summon(SummonDefinition pack, bool free) =>
        game.Request(server => server.SummonUnits(pack.Id, payWithGems: !free && pack.Cost.Hard > 0, null));

    public void Field(IReadOnlyList<UnitInfo> team) => game.Request(server => server.UpdateTeam([[.. team.Select(unit => unit.Id)]], null));

    /// <summary>
    /// The request takes counts, so the ids a, a, b go out as a: 2, b: 1.
    /// </summary>
    public void Drink(UnitInfo unit, IReadOnlyList<string> potionIds) =>
        game.Request(server => server.ApplyRunes(potionIds.CountBy(id => id).ToDictionary(), unit.Id, null));

    public void Inscribe(UnitInfo unit, string runeId) => Drink(unit, [runeId]);

    public void Craft(GrowthStep step, IReadOnlyList<string> path) => game.Request(server => server.CraftItem(path[^1], null));

    public void Take(GrowthStep step) => game.Request(server =>
    {
        if (step.IsEvolution)
            server.EvolveUnit(step.Unit.Id, null);
        else
            server.PromoteUnit(step.Unit.Id, null);
    });
}
