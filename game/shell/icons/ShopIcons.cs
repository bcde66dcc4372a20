using App.Data;

namespace App.Shell;

/// <summary>The sprite paths of the shop's offers.</summary>
public static class ShopIcons
{
    public const string Folder = "Sprites/Shop/";

    /// <summary>The picture of a chest, item or consumable; null for any other offer.</summary>
    public static string? OfOffer(StoreItem offer, IData data) => (offer.Type, offer.Value) switch
    {
        ("LootTable", "ChestShop_NormalChest") => "Sprites/Icons/BattleChest_wooden",
        ("LootTable", "ChestShop_PremiumChest") => "Sprites/Icons/BattleChest_golden",
        ("Item", var itemId) => Folder + data.Items[itemId].IconName,
        ("Consumable", var consumableId) => Folder + consumableId,
        _ => null,
    };

    /// <summary>What is loaded ahead of opening the shop: chests, boosters, coins and summon packs.</summary>
    public static IEnumerable<string> Preloaded(IData data) =>
    [
        .. data.StoreItems[ShopLists.Chests].Concat(data.StoreItems[ShopLists.Boosters])
            .Select(offer => OfOffer(offer, data)).OfType<string>(),
        .. data.StoreItems[ShopLists.Coins].Select(offer => Folder + offer.IconName),
        .. data.StoreItems[ShopLists.Packs].SelectMany(pack => new[] { $"{Folder}{pack.Value}_Pack", Folder + pack.IconName }),
    ];
}
