/*
 * Turns the reply's "experiments" table into a map from name to flag once, at construction,
 * casting each entry to bool.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Which experiments are on.</summary>
public sealed class GetExperimentsResponse(JObject detail) : ActionResponse
{
    public Dictionary<string, bool> Experiments { get; } = detail.Table("experiments", isOn => (bool)isOn);
}
