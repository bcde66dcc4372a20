namespace App.Net;

/// <summary>Uses a vial on the summoner.</summary>
public sealed class ApplyVialRequest() : ActionRequest("apply_vial")
{
    public string VialId { get; init; } = "";
}
