/*
 * Carries a unit's raw attributes from the Minions section of the database to UnitConverter.
 * Numbers left out of the file stay 0, flags stay false and texts with an initial value stay
 * empty, so only the nullable texts can tell a missing key from an empty one.
 */
namespace App.Data.Json;

/// <summary>A unit as the file writes it.</summary>
public sealed class UnitAttributes
{
    public string? Id { get; init; }

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>
    /// Attack timings in TimingDb are keyed by base version, which makes this name the link from a
    /// unit to the moment its attack lands.
    /// </summary>
    public string? BaseVersion { get; init; }

    public string Faction { get; init; } = "";

    /// <summary>
    /// As a byte it accepts 0 to 255; a number outside that range in the file makes the read fail.
    /// The other byte members share this limit.
    /// </summary>
    public byte Stars { get; init; }

    public float Damage { get; init; }

    public float Health { get; init; }

    public int EnergyCost { get; init; }

    /// <summary>Seconds of the whole attack cycle.</summary>
    public float AttackSpeed { get; init; }

    public float Cooldown { get; init; }

    public int EvolveSCCost { get; init; }

    /// <summary>Required, and empty when the unit does not evolve.</summary>
    public string? EvolvesInto { get; init; }

    public string? FirstKillDrop { get; init; }

    public bool IsRanged { get; init; }

    /// <summary>A factor on the global base speed.</summary>
    public float MovementSpeed { get; init; }

    public float ProjectileSpeed { get; init; }

    public float Range { get; init; }

    public int SplashRange { get; init; }

    public float XPModifier { get; init; }

    public byte UnitScreenHealth { get; init; }

    public byte UnitScreenDamage { get; init; }

    public byte UnitScreenEnergy { get; init; }

    public byte UnitScreenMovementSpeed { get; init; }

    public byte UnitScreenAttackSpeed { get; init; }

    public string Type { get; init; } = "";

    public string Size { get; init; } = "";

    public byte EmptyPerkSlots { get; init; }

    public string Rarity { get; init; } = "";

    public float PowerScore { get; init; }

    public bool InTheGame { get; init; }

    public bool InGacha { get; init; }

    public float BuilderRange { get; init; }

    public float EnergyLevelIncrease { get; init; }

    public string Speciality { get; init; } = "";
}
