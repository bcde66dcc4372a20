namespace App.Net;

/// <summary>Uses runes or potions on a unit; the n-th count belongs to the n-th id.</summary>
public sealed class ApplyRuneRequest() : ActionRequest("apply_rune")
{
    public List<string> RuneIds { get; init; } = [];

    public List<int> Counts { get; init; } = [];

    public string UnitId { get; init; } = "";
}
