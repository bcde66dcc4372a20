namespace App.Data;

/// <summary>One step of the energy upgrades bought during a battle.</summary>
public sealed class EnergyRegeneration
{
    public string Id { get; init; } = "";

    public float Regeneration { get; init; }

    public int Costs { get; init; }

    public int Maximum { get; init; }
}
