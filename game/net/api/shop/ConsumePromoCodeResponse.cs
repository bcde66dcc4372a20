/*
 * Reads the verdict and the gifts at construction; amounts fall back to 0 and the tables to empty,
 * so a reply without gifts still reads.
 */
using App.Data;
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Whether a promo code was good, and what it gave.</summary>
public sealed class ConsumePromoCodeResponse(JObject detail) : ActionResponse
{
    /// <summary>
    /// Invalid is the fallback for text that does not parse, so an unknown verdict is not taken for
    /// Valid, nor for UsedUp, the enum's zero value.
    /// </summary>
    public Results Result { get; } = DbConverter.ParseEnum(detail.Text("Result"), Results.Invalid);

    public Dictionary<string, int> Units { get; } = detail.CountsOrEmpty("Units");

    public Dictionary<string, int> Items { get; } = detail.CountsOrEmpty("Items");

    public int SC { get; } = detail.Int("SC", 0);

    public int HC { get; } = detail.Int("HC", 0);

    public int Medals { get; } = detail.Int("Medals", 0);

    public enum Results
    {
        UsedUp = 0,
        Invalid = 1,
        Valid = 2,
    }
}
