namespace App.Net;

/// <summary>Crafts an item from its ingredients.</summary>
public sealed class CraftItemRequest() : ActionRequest("craft_item")
{
    public string ItemId { get; init; } = "";
}
