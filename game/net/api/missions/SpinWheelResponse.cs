/*
 * Reads the stop index and the reward once, at construction; Read builds the Reward from the
 * nested "reward" object.
 */
using App.Data;
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Where the wheel stopped, and its reward.</summary>
public sealed class SpinWheelResponse(JObject detail) : ActionResponse
{
    public int Index { get; } = detail.Int("index");

    public Reward Reward { get; } = Read(detail.Object("reward"));

    /// <summary>
    /// Hard and soft fall back to 0, so a reward made of units alone still reads.
    /// </summary>
    private static Reward Read(JObject reward) =>
        new() { Hard = reward.Int("hard", 0), Soft = reward.Int("soft", 0), Units = reward.CountsOrEmpty("units") };
}
