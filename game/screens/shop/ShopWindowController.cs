using App.Data;
using App.Shell;
using App.Ui;
using Lib.Ui;
using static App.Screens.Shop.ShopWindowController.ShopParams;

namespace App.Screens.Shop;

/// <summary>The shop: a strip of tabs over one row of offers, which the page of the chosen tab fills.</summary>
public sealed class ShopWindowController : WindowBookmarkController
{
    public const string WindowName = "ShopWindow";

    private static readonly ShopTab[] GachaTabs =
    [
        new("STR_SHOP_NAME_GACHA_CRYSTAL", ShopType.GACHA),
        new("STR_SHOP_NAME_GACHA_SHARD", ShopType.GACHA),
    ];

    private static readonly ShopTab[] TraderTabs =
    [
        new("STR_SHOP_NAME_COINSHOP", ShopType.COINS),
        new("STR_CHESTS", ShopType.SECRET_TRADER),
        new("STR_BOOSTERS", ShopType.SECRET_TRADER),
        new("STR_SPECIAL_DEALS", ShopType.SECRET_TRADER),
    ];

    public ShopGemsController GemsCntr = null!;
    public ShopCoinsController CoinsCntr = null!;
    public ShopGachaController GachaCntr = null!;
    public ShopTraderController TraderCntr = null!;

    public ShopWindowView ShopView => field ??= Require<ShopWindowView>();

    /// <summary>The page on show.</summary>
    public ShopParams Shown { get; private set; } = new();

    internal ReplyWait Reply => field ??= new ReplyWait(Context, ShopView.BtnBack);

    private ShopPage? Page => Shown.Type switch
    {
        ShopType.GEMS => GemsCntr,
        ShopType.COINS => CoinsCntr,
        ShopType.GACHA => GachaCntr,
        ShopType.SECRET_TRADER => TraderCntr,
        _ => null,
    };

    /// <summary>Opens on the coins unless it is given <see cref="ShopParams"/>.</summary>
    public override void Init(object? param)
    {
        base.Init(param);
        Refresh(param as ShopParams ?? new ShopParams(ShopType.COINS));
    }

    /// <summary>Switches to another page; the one on show is not rebuilt.</summary>
    public void Refresh(ShopParams shopParams)
    {
        if (shopParams == Shown)
            return;

        Shown = shopParams;
        BookmarkClick(shopParams.PageIndex);
        ShopView.Offers.ClearShopItems();
        Page?.InjectUiContext(Context);
        Page?.Init(this, shopParams.PageIndex);
        SetupBookmarks();
        ShopView.LblTitle.Text = Context.Text(shopParams.Type == ShopType.GACHA ? "STR_SHOP_TITLE_GACHA" : "STR_SHOP_TITLE");
        ShopView.Offers.SetScrollBar();
    }

    public void BookmarkClick(ShopType type, int index) => Refresh(new ShopParams(type, index));

    public void Buy(ShopWindowItemCntr cell)
    {
        if (!Reply.IsPending)
            Page?.Buy(cell);
    }

    /// <summary>Tells the player what is lacking. For coins it offers the coin page.</summary>
    public void NotEnoughCurrency(StoreItem offer, Cost cost)
    {
        if (cost is { Hard: <= 0, Soft: <= 0 })
        {
            Context.NameMissingCurrency(offer, cost);
            return;
        }

        UiMessageBox.OpenNotEnoughResources(cost, onConfirm: () =>
        {
            Context.WindowManager.CloseWindow(ShopBuyConfirmController.WindowName);
            Refresh(new ShopParams(ShopType.COINS));
        });
    }

    /// <summary>Freezes the row, so that a lesson can point at one of its cells.</summary>
    public void DisableScrollAndMask() => ShopView.Offers.DisableScrolling();

    protected override void OnCreate() => HudInFront = true;

    protected override void OnDestroy()
    {
        if (!Root.IsQuitting)
            UiContext.Current?.UiManager.HideNetActionLoading();
    }

    private void SetupBookmarks()
    {
        var tabs = Shown.Type switch
        {
            ShopType.GACHA => GachaTabs,
            ShopType.NONE or ShopType.PVP => [],
            _ => Context.User.Data.StoreItems.ContainsKey(ShopLists.SpecialOffers) ? TraderTabs : TraderTabs[..^1],
        };
        foreach (var (index, page) in Pages.Index())
        {
            page.View.BookmarkButton.OnClick.Clear();
            page.Owner.Active = index < tabs.Length || tabs is [];
            if (index >= tabs.Length)
                continue;

            page.View.SetBookmarkTitle(Context.Text(tabs[index].TitleId));
            page.View.BookmarkButton.OnClick.Add(() => BookmarkClick(tabs[index].ShopType, index));
        }
    }

    /// <summary>Which page to show. The index is also that of its tab: coins 0, chests 1, boosters 2, deals 3; orbs 0, shards 1.</summary>
    public sealed record ShopParams(ShopType Type = ShopType.NONE, int PageIndex = 0)
    {
        public enum ShopType
        {
            NONE = -1,
            GEMS,
            COINS,
            GACHA,
            SECRET_TRADER,

            /// <summary>The arena's shop, which is a tab of another window.</summary>
            PVP,
        }
    }

    private readonly record struct ShopTab(string TitleId, ShopType ShopType);
}
