namespace App.Net;

/// <summary>Chooses the unit lent to friends.</summary>
public sealed class SelectChampionUnitRequest() : ActionRequest("select_champion_unit")
{
    public string UnitId { get; init; } = "";
}
