/*
 * Follows gem purchases from the page through the store to the user's account. The rule behind
 * most tests is that a purchase is credited exactly once, even when the game is killed halfway,
 * and stays with the store until the server has accepted it. OpenPage enters the gem page, and
 * Gained measures the credit against the gems noted in the constructor.
 */
using App.Data;
using App.Shell;
using Lib.Analytics;
using Lib.Iap;
using Tools.Play;
using static App.Screens.Shop.ShopWindowController;

namespace Tests.Screens.Shop;

public sealed class GemPageTests : IDisposable
{
    private const string Pouch = "Btn_android_2", Monthly = "Btn_android_monthly";
    private const int PouchGems = 270, MonthlyGems = 300;

    private static readonly ShopParams GemPage = new(ShopParams.ShopType.GEMS);

    private readonly GameDriver game = Play.NewPlayer();
    private readonly int gemsBefore;

    /// <summary>
    /// Runs after the field has made the player, so the count is the one before any purchase.
    /// </summary>
    public GemPageTests() => gemsBefore = game.User.HardCurrency;

    private int Gained => game.User.HardCurrency - gemsBefore;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_is_credited_reported_and_consumed()
    {
        OpenPage().DoubleClick(Pouch).Expect("Your gems have arrived").Click("BtnOK");
        Assert.Single(LocalAnalytics.Current.Log, entry => entry.Name == "af_purchase");

        // A purchase still held by the store would be handled again here, giving more gems or a
        // second window.
        game.Restart();
        OpenPage();

        Assert.Equal(PouchGems, Gained);
        Assert.Single(game.Windows);
    }

    [Theory]
    [InlineData(Pouch, PouchGems, false)]
    [InlineData(Pouch, PouchGems, true)]
    [InlineData(Monthly, MonthlyGems, true)]
    public void A_purchase_cut_short_by_a_kill_is_credited_once(string package, int gems, bool afterSending)
    {
        OpenPage().Tap(package);
        // The kill comes either right after the tap or once the request is under way, when the
        // server may already have given the credit.
        if (afterSending)
            game.WaitUntil(() => !Root.Instance.Session.Queue.IsIdle, "the request");

        game.Restart();
        // Opening the page takes up the unfinished purchase and reports it. The second opening
        // must find nothing left to report.
        OpenPage().WaitWindow("MessageWindow").Click("BtnOK").Back();
        OpenPage();

        Assert.Equal(gems, Gained);
        Assert.Single(game.Windows);
    }

    [Fact]
    public void The_subscription_leaves_the_page_once_it_is_bought()
    {
        OpenPage().Click(Monthly).Expect("Your monthly gem delivery").Click("BtnOK");
        Assert.False(game.Has(Monthly));

        // The page is left and opened again, so the package must be missing from a newly built
        // list too.
        game.Back();
        OpenPage();

        Assert.Equal((true, false), (game.Has(Pouch), game.Has(Monthly)));
    }

    [Fact]
    public void A_purchase_that_the_server_refuses_stays_with_the_store()
    {
        game.Data.StorePackages["Android"].Insert(0, new() { ID = "withdrawn", Name = "STR_GEMS_PINCH", IconName = "gems_pinch" });

        OpenPage().Click("Btn_withdrawn").Expect("That is not for sale.").Wait(1);

        var (store, pending) = (new AndroidIAPManager(), new List<string>());
        // A second store object is asked what is still unconsumed. The handler is attached first,
        // and the wait lets the answer arrive.
        store.OnGetPurchases += (_, purchases) => pending.AddRange(purchases.Select(AndroidIAPManager.getProductId));
        store.GetPurchases();
        game.Wait(1);
        Assert.Equal(["withdrawn"], pending);
        Assert.DoesNotContain(LocalAnalytics.Current.Log, entry => entry.Name == "af_purchase");
    }

    [Fact]
    public void Products_that_arrive_after_the_page_was_left_are_dropped()
    {
        var shop = game.Open(WindowName).Shop();

        // The coin page is asked for before the gem products have come. The wait lets the late
        // reply arrive, and it must not replace the coin offers.
        shop.Refresh(GemPage);
        shop.Refresh(new ShopParams(ShopParams.ShopType.COINS));
        game.Wait(1);

        Assert.Equal(game.Data.StoreItems[ShopLists.Coins], shop.ShopView.Offers.Items.Select(cell => cell.StoreItem));
    }

    /// <summary>
    /// The wait gives the store time to deliver its products, without which there would be no
    /// buttons to click.
    /// </summary>
    private GameDriver OpenPage() => game.Open(WindowName, GemPage).Wait(1);
}
