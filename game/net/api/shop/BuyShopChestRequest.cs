/*
 * Names a loot table and how many chests to buy from it, 0 unless set; BuyShopChestResponse reads
 * the contents from the reply.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Buys chests of one loot table.</summary>
public sealed class BuyShopChestRequest() : ActionRequest("buy_shop_chest")
{
    public string TableId { get; init; } = "";

    public int Amount { get; init; }

    protected override ActionResponse ParseResponse(JObject detail) => new BuyShopChestResponse(detail);
}
