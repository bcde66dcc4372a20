using App.Data;
using App.User;

namespace App.Screens.Home;

/// <summary>What is waiting in the shop, as the badges of the village and the map tell it.</summary>
internal static class WaitingOffers
{
    /// <summary>The summoning packs that are free at present, or that the player can pay for.</summary>
    public static IEnumerable<StoreItem> PacksWithinReach(this IUser user) => user.Data.StoreItems["MinionPacks"].Where(pack =>
        (pack.Value == user.Data.Globals.FreeGachaId && !user.IsLocked("FreeGacha")) || user.CanPay(user.Data.Utils.GetStoreItemCost(pack)));

    public static bool HasFreeChest(this IUser user) => !user.IsLocked("FreeChest")
        && user.Data.StoreItems["ChestShop"].Any(chest => chest.Value == user.Data.Globals.FreeChestId && chest.Amount == 1);

    private static bool IsLocked(this IUser user, string offer) => user.TimedLocks.Exists(timedLock => timedLock.EffectType == offer);
}
