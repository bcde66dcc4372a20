/*
 * Turns spell and consumable ids into EffectStats. Spells pass through CreateSkill, which looks up
 * the definition and scales its power to a level, while consumables get fixed values without a
 * lookup. A player or opponent without a spell gets null.
 */
using App.Data;
using App.User;

namespace App.Battle;

/// <summary>Makes the battle stats of spells and consumables.</summary>
public static class SpellSetup
{
    /// <summary>A spell's id is its type followed by its rank; a bare type means the first rank.</summary>
    public static EffectStats CreateSkill(int level, string skillId, IData data, int count = EffectStats.Unlimited)
    {
        // Keeps the first run of ASCII letters. "Slow3" gives "Slow" and stays "Slow3" as the id;
        // a bare "Slow" equals its type and becomes "Slow1".
        var type = string.Concat(skillId.SkipWhile(c => !char.IsAsciiLetter(c)).TakeWhile(char.IsAsciiLetter));
        var id = type == skillId ? type + "1" : skillId;
        var spell = data.Spells[id];
        return new()
        {
            Id = id,
            Type = type,
            Name = spell.Name,
            VisualLevel = spell.VisualLevel,
            Power = data.Utils.ScaleSkillAttack(level, spell.Value),
            ChargeUpTime = 2000,
            Count = count,
            Duration = spell.Time.ToMs(),
            Cooldown = spell.Cooldown.ToMs(),
            Range = spell.Area,
        };
    }

    /// <summary>
    /// CombatSkillId is a key into the user's upgrades, and the entry found there is the spell's
    /// id.
    /// </summary>
    public static EffectStats? CreatePlayerSkill(IUser user, int count = EffectStats.Unlimited) =>
        user.CombatSkillId is { Length: > 0 } tree ? CreateSkill(user.Level, user.Upgrades[tree], user.Data, count) : null;

    public static EffectStats? CreatePvpEnemySkill(Friend opponent, IData data) =>
        opponent.ActiveSpell is { Length: > 0 } spell ? CreateSkill(opponent.LastKnownLevel, spell, data) : null;

    /// <summary>
    /// An id that data.Spells lacks becomes a consumable with that id as its type.
    /// </summary>
    public static EffectStats CreateAISkill(int level, string id, IData data) =>
        data.Spells.ContainsKey(id) ? CreateSkill(level, id, data) : CreateConsumable(id);

    public static List<EffectStats> CreateConsumables(IEnumerable<string>? ids) => [.. (ids ?? []).Select(CreateConsumable)];

    public static EffectStats CreateConsumable(string id) =>
        new() { Type = id, Count = 1, Power = 60, Positional = id == EffectTypes.Hurricane };
}
