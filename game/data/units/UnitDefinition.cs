namespace App.Data;

/// <summary>A kind of unit.</summary>
public sealed class UnitDefinition
{
    public string Id { get; init; } = "";

    /// <summary>The base version of this unit, which is its own prototype.</summary>
    public string PrototypeId { get; init; } = "";

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public string Faction { get; init; } = "";

    public byte Stars { get; init; }

    /// <summary>Seconds between two summons.</summary>
    public float Cooldown { get; init; }

    public int EnergyCost { get; init; }

    /// <summary>Empty when the unit does not evolve.</summary>
    public string EvolvesInto { get; init; } = "";

    public Cost EvolutionCost { get; init; } = new();

    public float AttackCoef { get; init; }

    public float HealthCoef { get; init; }

    public float MovementSpeed { get; init; }

    /// <summary>Seconds of the whole attack cycle.</summary>
    public float AttackSpeedCoef { get; init; }

    public byte UnitScreenHealth { get; init; }

    public byte UnitScreenDamage { get; init; }

    public byte UnitScreenCost { get; init; }

    public byte UnitScreenMovementSpeed { get; init; }

    public byte UnitScreenAttackSpeed { get; init; }

    /// <summary>Seconds from the start of an attack to its hit.</summary>
    public float AttackSpeed { get; init; }

    /// <summary>Seconds from the hit to the end of the cycle.</summary>
    public float AttackCooldown { get; init; }

    public float Range { get; init; }

    public bool Ranged { get; init; }

    public float ProjectileSpeed { get; init; }

    public bool Splash { get; init; }

    public float SplashRange { get; init; }

    public float StunDuration { get; init; }

    public string? FirstKillDrop { get; init; }

    public float XPModifier { get; init; }

    public List<string> Perks { get; init; } = [];

    public byte EmptyPerkSlots { get; init; }

    public string UnitSize { get; init; } = "";

    public string UnitType { get; init; } = "";

    public string Rarity { get; init; } = "";

    public float PowerScore { get; init; }

    public bool InTheGame { get; init; }

    public bool InGacha { get; init; }

    public float BuilderRange { get; init; }

    public float EnergyLevelIncrease { get; init; }

    public string Speciality { get; init; } = "";
}
