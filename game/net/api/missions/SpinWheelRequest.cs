/*
 * Carries nothing beyond the action name, and hands the reply to SpinWheelResponse for the stop
 * index and reward.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Spins the reward wheel.</summary>
public sealed class SpinWheelRequest() : ActionRequest("spin_wheel")
{
    protected override ActionResponse ParseResponse(JObject detail) => new SpinWheelResponse(detail);
}
