namespace App.Net;

/// <summary>Raises a unit to its next tier.</summary>
public sealed class PromoteUnitRequest() : ActionRequest("promote_unit")
{
    public string UnitId { get; init; } = "";
}
