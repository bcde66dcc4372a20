/*
 * Reads the SC amount and the item counts from the reply at construction.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>What the disassembled units gave.</summary>
public sealed class SellUnitsResponse(JObject detail) : ActionResponse
{
    public int SC { get; } = detail.Int("SC");

    /// <summary>
    /// Read with Counts, not CountsOrEmpty as in the promo code reply, so the table is expected to
    /// be present.
    /// </summary>
    public Dictionary<string, int> Items { get; } = detail.Counts("Items");
}
