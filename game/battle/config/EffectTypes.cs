/*
 * Names the effect kinds as the strings that EffectStats.Type holds, and groups some of them.
 * SpellSetup takes a spell's type from the letters of its id, so a constant must match those
 * letters exactly, case included.
 */
namespace App.Battle;

/// <summary>The kinds of effect a battle knows.</summary>
public static class EffectTypes
{
    public const string Healing = "Healing";
    public const string Battlerage = "Battlerage";
    public const string Invulnerability = "Invulnerability";
    public const string FirePillar = "FirePillar";
    public const string Lightning = "Lightning";
    public const string Slow = "Slow";
    public const string HandOfAffliction = "HandOfAffliction";
    public const string Hurricane = "Hurricane";
    public const string DeepFreeze = "DeepFreeze";
    public const string MeteorStorm = "MeteorStorm";
    public const string MeteorStormStrike = "MeteorStormStrike";
    public const string Barrel = "Barrel";

    /// <summary>
    /// Decides whether a mission enemy's cast joins its consumables or competes for its single
    /// skill.
    /// </summary>
    public static bool IsConsumable(string type) => type is HandOfAffliction or DeepFreeze or Hurricane;

    /// <summary>The spells that damage the opponents around their target.</summary>
    public static bool IsNuke(string type) => type is Lightning or FirePillar;
}
