using App.Battle;

namespace App.Ai;

/// <summary>Casts a state's entry spell. It is free: no charge, energy or use is spent, and the record does not show it.</summary>
public sealed class SpellCast(BattleLogic logic)
{
    public static bool IsEffectFriendly(string type) =>
        type is EffectTypes.Healing or EffectTypes.Battlerage or EffectTypes.Invulnerability;

    /// <summary>The name is the id of the summoner's spell or the type of one of its consumables; any other casts nothing.</summary>
    public void Cast(string effectName)
    {
        var buttons = logic.Players[logic.EnemyId];
        var effect = buttons.SkillIds.Select(StatsOf).FirstOrDefault(skill => skill.Id == effectName)
            ?? buttons.ConsumableIds.Select(StatsOf).FirstOrDefault(consumable => consumable.Type == effectName);

        if (effect is not null && logic.Lookup.HasRoomForEffect)
            logic.CastAtFront(logic.EnemyId, effect, IsEffectFriendly(effect.Type));
    }

    private EffectStats StatsOf(int button) => logic.Lookup.EffectStats[button];
}
