namespace App.Skills;

/// <summary>The moments at which skills run, and what the battle makes of the context afterwards.</summary>
public enum SkillEvents
{
    /// <summary>The source is at 0 health. Interrupting keeps it alive with <see cref="SkillContext.Value"/> health.</summary>
    OnMinionDying,

    /// <summary>The source has fallen below half health and is about to be stunned.</summary>
    OnMinionStunned,

    /// <summary>Every pass, for each unit that is free to act. Interrupting makes it stand still for that pass.</summary>
    OnMinionThinking,

    /// <summary>A custom pulsing aura of the source ticks.</summary>
    OnAuraPulse,

    /// <summary>The source is about to wind up on the target. Interrupting calls the attack off.</summary>
    OnAttacking,

    /// <summary>The source, a unit or a projectile, hits the target. Interrupting spares the target.</summary>
    OnHitting,

    /// <summary>The target is about to take <see cref="SkillContext.Value"/> damage. Interrupting cancels it.</summary>
    OnApplyingDamage,

    /// <summary>An opponent is in range. The source attacks whomever <see cref="SkillContext.Target"/> names afterwards.</summary>
    OnSearchingForTarget,

    /// <summary>The source is about to start walking. Interrupting keeps it standing.</summary>
    OnMinionPushing,
}
