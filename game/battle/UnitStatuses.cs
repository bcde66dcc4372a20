namespace App.Battle;

/// <summary>The conditions a unit can be under, for a time or while an aura covers it.</summary>
public enum UnitStatuses
{
    None,
    Slow,
    Fear,
    Berserk,
    Dazed,
    Haste,
    Invulnerable,
    Poison,
    Chicken,
    Unstoppable,
    Zombie,
    MindControl,
    Stealth,
}
