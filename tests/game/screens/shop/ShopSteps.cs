using App.Screens.Shop;
using Tools.Play;

namespace Tests.Screens.Shop;

/// <summary>What the tests of the shop and the arena do again and again.</summary>
internal static class ShopSteps
{
    /// <summary>A rich player in the village, whose clock is some hours off UTC.</summary>
    public static GameDriver InVillage(int utcOffset = 0)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(utcOffset), null, null);
        return Play.NewPlayer(new PlayOptions { TimeZone = zone }).Enrich().Load("Landing");
    }

    public static GameDriver OpenTrader(this GameDriver game, int tab) => game.Click("Caravan_Button").Click($"PnlBookmark{tab + 1}");

    public static ShopWindowController Shop(this GameDriver game) => game.Stage.Find<ShopWindowController>()!;

    public static (int Coins, int Gems, int Medals) Purse(this GameDriver game) =>
        (game.User.SoftCurrency, game.User.HardCurrency, game.User.Medals);

    /// <summary>What the purse has lost since it held <paramref name="before"/>.</summary>
    public static (int Coins, int Gems, int Medals) Spent(this GameDriver game, (int Coins, int Gems, int Medals) before) =>
        (before.Coins - game.User.SoftCurrency, before.Gems - game.User.HardCurrency, before.Medals - game.User.Medals);
}
