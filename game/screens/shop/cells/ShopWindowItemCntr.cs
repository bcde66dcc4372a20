using App.Data;
using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Shop;

/// <summary>One offer in a row. The free orb and the free chest also count down to when they are free again.</summary>
public sealed class ShopWindowItemCntr : Controller
{
    private float refreshCountdownTimer;
    private TimedUserEffect? timeUserEffect;
    private string countdownLbl = "";

    public ShopWindowItemView View => Require<ShopWindowItemView>();

    public ShopItemData Data { get; private set; } = null!;

    /// <summary>Null for a gem package.</summary>
    public StoreItem? StoreItem { get; private set; }

    public bool HasMultipleCost => View.HasMultipleCost;

    internal StoreItem Offer => StoreItem ?? throw new InvalidOperationException($"{Data.ID} is not sold for the game's currencies.");

    public void Init(ShopItemData data, StoreItem? storeItem)
    {
        (Data, StoreItem) = (data, storeItem);
        Refresh();
    }

    public void Refresh()
    {
        CheckUserTimedEffects();
        View.Init(Data, Context);
    }

    public void EnableBuyButton(bool enable) => View.BtnWhole.Interactable = enable;

    protected override void Update()
    {
        if (timeUserEffect is null || Time.Now <= refreshCountdownTimer)
            return;

        refreshCountdownTimer = Time.Now + 1;

        // Rounded up: a fraction of a second too early, the server would still charge for the offer.
        var remaining = (long)Math.Ceiling((timeUserEffect.LastsUntil - Time.LocalNow).TotalSeconds);
        View.SetCountdown($"{countdownLbl} {TimeUtils.GetTimeLeft(remaining)}");
        if (remaining > 0)
            return;

        SetLock(null);
        View.Init(Data, Context);
    }

    private void CheckUserTimedEffects()
    {
        if (Context.User.FreeOfferOf(StoreItem) is not { } offer)
            return;

        countdownLbl = Context.Text(offer == TimerNames.FreeGacha ? "STR_FREE_GACHA_IN" : "STR_FREE_CHEST_IN") + "\n";
        SetLock(Context.User.FindLock(offer));
    }

    private void SetLock(TimedUserEffect? timedLock)
    {
        (timeUserEffect, Data.IsFree) = (timedLock, timedLock is null);
        View.ShowCountdown(!Data.IsFree);
    }
}
