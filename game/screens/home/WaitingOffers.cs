using App.Data;
using App.User;

namespace App.Screens.Home;

/// <summary>What is waiting in the shop, as the badges of the village and the map tell it.</summary>
internal static class WaitingOffers
{
    /// <summary>The summoning packs that are free at present, or that the player can pay for.</summary>
    public static IEnumerable<StoreItem> PacksWithinReach(this IUser user) =>
        user.Data.StoreItems[ShopLists.Packs].Where(pack => user.IsFreeNow(pack) || user.CanPay(user.Data.Utils.GetStoreItemCost(pack)));

    public static bool HasFreeChest(this IUser user) => user.Data.StoreItems[ShopLists.Chests].Any(user.IsFreeNow);
}
