using App.Data;
using App.Shell;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Shop;

/// <summary>What a shop cell shows. Its prices are only for show: what is charged is the cost of the cell's store item.</summary>
public sealed record ShopItemData
{
    public enum ItemType
    {
        GACHA,

        /// <summary>Coins and gems.</summary>
        TREASURE,
        ITEM,
    }

    /// <summary>The id of the summon, product or goods, or a coin bundle's place in its list.</summary>
    public required string ID { get; init; }

    public required ItemType Type { get; init; }

    public required string Name { get; init; }

    public required string Description { get; init; }

    /// <summary>The store list that goods come from.</summary>
    public string ShopID { get; init; } = "";

    /// <summary>A gem package's type.</summary>
    public string StoreType { get; init; } = "";

    /// <summary>Kept up to date by the cell.</summary>
    public bool IsFree { get; set; }

    public string? SpritePath { get; init; }

    /// <summary>The picture of a pack's orb.</summary>
    public string IconName { get; init; } = "";

    /// <summary>Whether the player could pay for a pack when its page was built.</summary>
    public bool CanPay { get; init; }

    /// <summary>The platform store's own wording of a gem package's price.</summary>
    public string Price { get; init; } = "";

    public int Order { get; init; }

    public int HC { get; init; }

    public int SC { get; init; }

    public int Medals { get; init; }

    public string ItemCostId { get; init; } = "";

    public int ItemCostAmount { get; init; }

    public string? ItemCostIconId { get; init; }

    public int GachaStars { get; init; }

    /// <summary>Describes a chest, an item or a consumable; anything else goes without words and picture.</summary>
    public static ShopItemData OfGoods(StoreItem offer, string shopId, UiContext context)
    {
        var data = context.User.Data;
        var (name, description) = (offer.Type, offer.Value) switch
        {
            ("Item", var id) => Words(data.Items[id].Name, data.Items[id].Description),
            ("Consumable", var id) => Words(data.Consumables[id].Name, data.Consumables[id].Description),
            ("LootTable", "ChestShop_NormalChest") => Chest("bronze", "STR_CHEST_BRONZE1_DESC", "STR_CHEST_BRONZE10_DESC"),
            ("LootTable", "ChestShop_PremiumChest") => Chest("golden", "STR_CHEST_GOLD1_DESC", "STR_CHEST_GOLD10_DESC"),
            _ => ("", ""),
        };
        return new ShopItemData
        {
            Type = ItemType.ITEM,
            ID = offer.Value,
            ShopID = shopId,
            Name = $"{offer.Amount}x {name}",
            Description = description,
            HC = offer.HC,
            SC = offer.SC,
            Medals = offer.Medals,
            SpritePath = ShopIcons.OfOffer(offer, data),
            Order = offer.Order,
        };

        (string, string) Words(string nameId, string descriptionId) => (context.Text(nameId), context.Text(descriptionId));

        (string, string) Chest(string kind, string oneId, string manyId) =>
            (TextUtils.GetChestName(kind, context), context.Text(offer.Amount == 1 ? oneId : manyId));
    }
}
