namespace App.Battle;

/// <summary>What an aura does at each tick.</summary>
public enum AuraTypes
{
    None,
    FireAura,
    HealingAura,
    CustomPulsingAura,
    StatusAura,
}
