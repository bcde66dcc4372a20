namespace App.Net;

/// <summary>Turns a unit into its next form.</summary>
public sealed class EvolveUnitRequest() : ActionRequest("evolve_unit")
{
    public string UnitId { get; init; } = "";
}
