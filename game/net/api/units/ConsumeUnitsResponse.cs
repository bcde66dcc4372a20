using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Where the fed unit stood, and what it gained.</summary>
public sealed class ConsumeUnitsResponse(JObject detail) : ActionResponse
{
    public int PreviousLevel { get; } = detail.Int("previousLevel");

    public int PreviousXp { get; } = detail.Int("previousXp");

    public int TotalXp { get; } = detail.Int("totalXp");

    public List<string> GainedPerks { get; } = detail.Texts("gainedPerks");
}
