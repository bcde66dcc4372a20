using App.Data;
using Lib.Core;
using Lib.Iap;

namespace App.Services;

/// <summary>The practice store, stocked with the gem packages of the game database.</summary>
public static class GemStore
{
    /// <summary>The currency code that means "no currency".</summary>
    private const string NoCurrency = "XXX";

    public static IStorePlugin Create(IDataSaver saver, Func<IData> data) => new PracticeStore(saver, id =>
        data().StorePackages["Android"].Where(package => package.ID == id).Select(Product).FirstOrDefault());

    private static IAPProduct Product(StorePackage package) => new()
    {
        productId = package.ID,
        title = $"{package.GemAmount + package.BonusGems} gems (practice store)",
        description = "A practice purchase: no money is asked for.",
        localizedPrice = "Free",
        priceInMicropennies = "0",
        priceCurrencyCode = NoCurrency,
    };
}
