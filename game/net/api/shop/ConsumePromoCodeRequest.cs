/*
 * Carries the code to redeem; whether it was accepted shows in the Result of the
 * ConsumePromoCodeResponse built from the reply.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Redeems a promo code.</summary>
public sealed class ConsumePromoCodeRequest() : ActionRequest("consume_promo_code")
{
    public string Code { get; init; } = "";

    protected override ActionResponse ParseResponse(JObject detail) => new ConsumePromoCodeResponse(detail);
}
