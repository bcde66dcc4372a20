using App.Data;
using App.User;

namespace Tools.Play;

/// <summary>How the decisions of a <see cref="CampaignPlayer"/> reach the game. Each call returns once the server has answered.</summary>
public interface IPlayerActions
{
    BattleOutcome Fight(Mission mission);

    void Claim(QuestDefinition quest);

    void Buy(UserUpgrade upgrade);

    void Summon(SummonDefinition pack, bool free);

    void Field(IReadOnlyList<UnitInfo> team);

    void Drink(UnitInfo unit, IReadOnlyList<string> potionIds);

    void Inscribe(UnitInfo unit, string runeId);

    /// <summary>Crafts the last item of a path, which leads down the recipes from something that the unit's next step needs.</summary>
    void Craft(GrowthStep step, IReadOnlyList<string> path);

    void Take(GrowthStep step);
}
