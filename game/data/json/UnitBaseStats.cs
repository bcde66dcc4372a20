namespace App.Data.Json;

/// <summary>The base values of a unit.</summary>
public sealed class UnitBaseStats
{
    public float AttackSpeed { get; init; }

    public float Damage { get; init; }

    public float Health { get; init; }

    public float MovementRange { get; init; }
}
