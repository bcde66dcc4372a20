/*
 * Sells gem packages through the platform store and has the server credit them. Build asks the
 * store for its products; the listing that comes back fills the row and prompts a request for
 * unfinished purchases. Those and fresh purchases both pass through OnBuy, which sends them to the
 * server. On success the purchase is consumed, the player told and the revenue reported. Product
 * details are kept from the listing, since later steps need their prices.
 */
using System.Globalization;
using App.Data;
using App.Net;
using App.Shell;
using App.Ui;
using App.User;
using Lib.Analytics;
using Lib.Iap;
using static App.Screens.Shop.ShopWindowController.ShopParams;

namespace App.Screens.Shop;

/// <summary>
/// The page that sells gems through the platform's store. A purchase is consumed only once the server has credited it; until then
/// the store keeps it, and every visit to this page sends it again.
/// </summary>
public sealed class ShopGemsController : ShopPage
{
    private const string MonthlyPackageType = "monthly";
    private const string OpenedEvent = "open_gem_shop";
    private const float PriceUnitsPerRevenue = 100_000;

    private IAPManager? iapManager;
    /// <summary>
    /// Empty until the store's listing arrives, and replaced whole by each new one.
    /// </summary>
    private List<IAPProduct> products = [];

    /// <summary>
    /// Connects on first use and keeps the one connection for the life of the page, so the handlers
    /// are attached once.
    /// </summary>
    private IAPManager Store => iapManager ??= Connect();

    private List<StorePackage> Packages => Context.User.Data.StorePackages["Android"];

    /// <summary>
    /// Withheld while a monthly package is still running, and from players outside the experiment.
    /// </summary>
    private bool OffersMonthly => Root.Instance.Experimentation.Passes(Experimentation.DailySupplies)
        && !Context.User.IsRunning(TimerNames.Monthly);

    public override void Buy(ShopWindowItemCntr cell)
    {
        // Blocks a second order while one is open. The buttons come back on a store error, a
        // server refusal or a credited purchase.
        EnableBuyButtons(false);
        Store.Buy(cell.Data.ID, Root.Instance.Session.UserId);
    }

    protected override void Build(int pageIndex)
    {
        // The wait begun here ends when the listing or its error arrives; a new way out of the
        // request must end it too.
        Shop.Reply.Begin();
        // A withheld monthly package is not asked for, so it has no product in the listing and
        // OnGetItems makes no cell for it.
        Store.GetItems([.. Packages.Where(package => package.Type != MonthlyPackageType || OffersMonthly).Select(package => package.ID)]);
        AnalyticsServices.Current.AppEvents.LogAppEvent(OpenedEvent);
        AnalyticsServices.Current.Attribution.TrackRichEvent(OpenedEvent);
    }

    /// <summary>
    /// Uses the field rather than Store, which would open a connection just to close it.
    /// </summary>
    protected override void OnDestroy() => iapManager?.Close();

    private static void ReportRevenue(IAPProduct product, StorePackage package)
    {
        // The invariant culture keeps a device's decimal comma from changing how the number is
        // read here or written below.
        var revenue = float.Parse(product.priceInMicropennies, CultureInfo.InvariantCulture) / PriceUnitsPerRevenue;
        var analytics = AnalyticsServices.Current;
        analytics.AppEvents.LogPurchase(revenue, product.priceCurrencyCode, new Dictionary<string, object>
        {
            ["id"] = package.ID,
            ["gems"] = package.GemAmount,
            ["type"] = package.Type,
        });
        analytics.Attribution.SetCurrencyCode(product.priceCurrencyCode);
        analytics.Attribution.TrackRichEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_content_id"] = package.ID,
            ["af_revenue"] = revenue.ToString(CultureInfo.InvariantCulture),
            ["af_currency"] = product.priceCurrencyCode,
            ["af_quantity"] = $"{package.GemAmount}",
            ["af_content_type"] = package.Type,
        });
    }

    private AndroidIAPManager Connect()
    {
        // The handlers are attached before the store is handed out, so no request can be answered
        // unheard.
        var store = new AndroidIAPManager();
        store.OnGetItems += OnGetItems;
        store.OnGetItemsError += (_, _) => Shop.Reply.End();
        store.OnGetPurchases += OnGetPurchases;
        store.OnBuy += OnBuy;
        store.OnBuyError += (_, _) => EnableBuyButtons(true);
        return store;
    }

    /// <summary>
    /// Null for a product that the store did not list, which callers must allow for.
    /// </summary>
    private IAPProduct? ProductOf(string productId) => products.Find(product => product.productId == productId);

    private void OnGetItems(List<IAPProduct> listed)
    {
        products = listed;
        Shop.Reply.End();

        // Only now, because the server is told the price of each unfinished purchase.
        Store.GetPurchases();
        // The player may have turned to another page before the listing came. The row is shared,
        // so filling it now would wipe that page's cells. Unfinished purchases have been requested
        // all the same.
        if (Shop.Shown.Type != ShopType.GEMS)
            return;

        Offers.ClearShopItems();
        foreach (var package in Packages)
        {
            if (ProductOf(package.ID) is { } product)
                AddCell(package, product);
        }

        Offers.SetScrollBar();
    }

    private void AddCell(StorePackage package, IAPProduct product)
    {
        var data = new ShopItemData
        {
            Type = ShopItemData.ItemType.TREASURE,
            ID = package.ID,
            StoreType = package.Type,
            Name = Context.Text(package.Name),
            Description = product.title,
            Price = product.localizedPrice,
            SpritePath = ShopIcons.Folder + package.IconName,
        };
        // There is no store item, because the price is not in the game's currencies. Reading this
        // cell's Offer would therefore throw.
        var cell = Offers.AddItem(CellTemplates.Treasure, data, offer: null, "Btn_" + package.ID, Shop.Buy);
        cell.Owner.Name = package.ID;
        if (data.StoreType == MonthlyPackageType)
            cell.View.SetMonthlyCartColor();
    }

    private void OnGetPurchases(string platform, List<IAPProductPurchase> pending)
    {
        // Takes the same path as a fresh purchase, so a credited one is consumed and announced in
        // the same way.
        foreach (var purchase in pending)
            OnBuy(platform, AndroidIAPManager.getProductId(purchase), purchase.purchaseData, purchase.signature);
    }

    private void OnBuy(string platform, string productId, string purchaseData, string validationData)
    {
        // An unfinished purchase may be of a product no longer listed, such as a monthly package
        // now withheld. It is still sent, with the price fields at their defaults.
        var product = ProductOf(productId) ?? new IAPProduct();
        // A refusal only frees the buttons. The purchase is not consumed, so it turns up again
        // among the unfinished ones.
        var onReply = Shop.Reply.Until<EmptyResponse>(_ => OnPurchaseServerResponse(productId, purchaseData), () => EnableBuyButtons(true));
        Context.User.Actions.Purchase(
            platform, purchaseData, validationData, product.priceInMicropennies, product.priceCurrencyCode, onReply);
    }

    private void OnPurchaseServerResponse(string productId, string purchaseData)
    {
        EnableBuyButtons(true);
        // Reached only after the server's success. Consuming earlier would lose the purchase if
        // the server then failed to credit it.
        Store.ConsumePurchase(purchaseData);

        var package = Packages.Find(package => package.ID == productId);
        var isMonthly = package?.Type == MonthlyPackageType;
        UiMessageBox.OpenMessage(null, Context.Text(isMonthly ? "STR_CONFIRMATION_HC_SUBSCIPTION_BUY" : "STR_CONFIRMATION_HC_BUY"));
        // The monthly package is now running, so its cell goes at once rather than at the next
        // visit.
        if (isMonthly && Offers.Items.FirstOrDefault(cell => cell.Data.ID == productId) is { } sold)
            Offers.RemoveItem(sold);
        // Revenue needs both the package and the listed price; without either, the player is still
        // credited but nothing is reported.
        if (package is not null && ProductOf(productId) is { } product)
            ReportRevenue(product, package);
    }

    private void EnableBuyButtons(bool enable)
    {
        foreach (var cell in Offers.Items)
            cell.EnableBuyButton(enable);
    }
}
