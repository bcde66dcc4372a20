namespace Server;

/// <summary>Chooses the spell for battles, by the name of its upgrade tree.</summary>
internal sealed record SelectCombatSkill(string SkillId) : IAction
{
    public object? Run(Turn turn)
    {
        Require(turn.Data.Spells.ContainsKey(turn.Player.Upgrades.GetValueOrDefault(SkillId, "")), "You have not learnt that spell.");
        turn.Player.CombatSkill = SkillId;
        return null;
    }
}
