namespace App.Data;

/// <summary>The keys of the game data's store lists.</summary>
public static class ShopLists
{
    public const string Coins = "CoinShop";
    public const string Packs = "MinionPacks";
    public const string Chests = "ChestShop";
    public const string Boosters = "Store";
    public const string SpecialOffers = "SpecialOffer";
    public const string Arena = "PvPShop";
}
