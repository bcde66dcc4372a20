using App.Skills;

namespace App.Battle;

/// <summary>One kind of unit as a battle uses it, shared by its button, its units and their projectiles. Times are in ms.</summary>
public sealed class UnitStats
{
    /// <summary>The prototype id of the worker who carries a building onto the field.</summary>
    public const string BuilderId = "Builder";

    public string Name { get; set; } = "";

    /// <summary>The prototype by which the unit is drawn and recognised.</summary>
    public string Id { get; set; } = "";

    /// <summary>The id of the unit's definition.</summary>
    public string OriginalId { get; set; } = "";

    public int Level { get; set; }

    public byte Stars { get; set; }

    public int Attack { get; set; }

    public float Range { get; set; }

    /// <summary>Distance per millisecond.</summary>
    public float Speed { get; set; }

    public int AttackCooldown { get; set; }

    /// <summary>The wind-up: from the start of an attack to its blow.</summary>
    public int AttackTiming { get; set; }

    public int Cost { get; set; }

    public int SummonCooldown { get; set; }

    /// <summary>The computer opponent's base interval between two of these.</summary>
    public int AICooldown { get; set; }

    public int StunDuration { get; set; }

    public int Health { get; set; }

    public bool Ranged { get; set; }

    /// <summary>Distance per millisecond.</summary>
    public float ProjectileSpeed { get; set; }

    public bool Splash { get; set; }

    public float SplashRange { get; set; }

    public bool HPBar { get; set; }

    public bool Targettable { get; set; }

    public List<string> Perks { get; set; } = [];

    /// <summary>Filled from the perks when the battle is populated.</summary>
    public SkillTable Skills { get; set; } = new();

    public int TraitMask { get; set; }

    public float TimeCoefAttack { get; set; } = 1;

    public float TimeCoefMovement { get; set; } = 1;

    public AuraTypes Aura { get; set; }

    /// <summary>Above 0 the unit arrives through a builder, who puts it up at this distance from the first opponent.</summary>
    public float BuilderRange { get; set; }

    public bool CanLeaveBattlefield { get; set; }

    public bool ProjectilePenetrating { get; set; }

    public bool ProjectileLooping { get; set; }

    public bool ProjectileBlocker { get; set; }

    public bool IsBuilder => Id == BuilderId;
}
