/*
 * Keeps the menu bar in step with the player's currencies and staminas. Init fills the bar and
 * subscribes to the change events, whose handlers write to HudView and its two StaminaPanels;
 * OnDestroy takes the handlers off again. Between events, Update redraws the countdowns. A refill
 * button leads to BuyStamina, which asks a question, and the payment itself is left to
 * QuestionController.
 */
using App.Shell;
using App.User;
using static App.Screens.Shop.ShopWindowController;
using static App.Ui.QuestionDefs.QuestionID;

namespace App.Ui;

/// <summary>The menu bar: follows the player's currencies and staminas, counts down to the next point and offers refills.</summary>
public sealed class HudController : Lib.Ui.Hud.HudController
{
    /// <summary>
    /// Filled by the User property on first use. Update and OnDestroy read the field itself, so
    /// they do nothing with a user that was never looked up.
    /// </summary>
    private IUser? user;
    /// <summary>
    /// Kept from Init so that OnDestroy unsubscribes from the same object.
    /// </summary>
    private IUserEvents? events;
    private float refreshCountdownTime;

    private HudView Bar => Require<HudView>();

    private IUser User => user ??= Context.User;

    public override void Init()
    {
        RefreshHUD();
        User.Stamina.OnChanged += OnStaminaChanged;
        User.PvpStamina.OnChanged += OnPvpStaminaChanged;
        events = User.Events;
        events.OnCurrencyChanged += RefreshHUD;
    }

    public override void ShowHUD(HudMode mode)
    {
        Bar.ShowHUD(mode);
        RefreshHUD();
    }

    /// <summary>
    /// Calls the two change handlers directly, so the panels show current values without waiting
    /// for an event.
    /// </summary>
    public void RefreshHUD()
    {
        Bar.SetHudValues(User.SoftCurrency, User.HardCurrency, User.Medals);
        OnStaminaChanged(User.Stamina.Currency.Value);
        OnPvpStaminaChanged(User.PvpStamina.Currency.Value);
    }

    /// <summary>Offers to refill the mission stamina or the other one, with the usual question unless another text id is given.</summary>
    public void BuyStamina(bool pve, string? qText = null)
    {
        if (IsFull((pve ? User.Stamina : User.PvpStamina).Currency))
            return;

        var price = pve ? User.Data.Globals.StaminaRechargeCost : User.Data.Globals.StaminaPvpRechargeCost;
        Context.Ask(new()
        {
            ID = pve ? Q_REFILL_STAMINA : Q_REFILL_PVP_STAMINA,
            LblQuestion = Context.Text(string.IsNullOrEmpty(qText) ? "STR_QUESTION_STAMINA_REFILL" : qText, "value", $"{price.Hard}"),
            CostParam = price,
            OnCancel = () => Root.Instance.NotificationManager.PromptForNotificationPermission(
                pve ? NotificationManager.PromptReason.Stamina : NotificationManager.PromptReason.PvpStamina),
        });
    }

    /// <summary>Gems, type 0, have no page in the shop.</summary>
    public void OpenShop(ShopParams.ShopType shopType)
    {
        // The page index is the type's number less one, since type 0 has no page: type 2 would
        // open page 1.
        if (shopType >= ShopParams.ShopType.COINS)
            Context.OpenShop(new ShopParams(shopType, PageIndex: (int)shopType - 1));
    }

    protected override void Update()
    {
        if (user is null || Time.Now <= refreshCountdownTime)
            return;

        // If Time.Now is 10.2, the next redraw waits until it has passed 11.2, which spares the
        // labels a rewrite on each update.
        refreshCountdownTime = Time.Now + 1;
        ShowCountdown(Bar.Stamina, user.Stamina.Currency, user.Data.Globals.StaminaRechargeTime);
        ShowCountdown(Bar.PvpStamina, user.PvpStamina.Currency, user.Data.Globals.StaminaPvpRechargeTime);
    }

    protected override void OnDestroy()
    {
        user?.Stamina.OnChanged -= OnStaminaChanged;
        user?.PvpStamina.OnChanged -= OnPvpStaminaChanged;
        events?.OnCurrencyChanged -= RefreshHUD;
    }

    /// <summary>Only equality counts: a stamina above its maximum can still be refilled.</summary>
    private static bool IsFull(TimedCurrency stamina) => stamina.Value == stamina.MaxValue;

    /// <summary>
    /// With 300 seconds per point and 120 elapsed since the last tick, the panel gets 180. A full
    /// stamina is skipped, as it has no next point to wait for.
    /// </summary>
    private static void ShowCountdown(StaminaPanel panel, TimedCurrency stamina, int secondsPerPoint)
    {
        if (panel.Owner.Active && !IsFull(stamina))
            panel.SetCountdown(secondsPerPoint - TimeUtils.GetElapsedTime(stamina.LastTickTime));
    }

    private void OnStaminaChanged(int value) => Show(Bar.Stamina, value, User.Stamina.Currency);

    private void OnPvpStaminaChanged(int value) => Show(Bar.PvpStamina, value, User.PvpStamina.Currency);

    /// <summary>
    /// A full stamina switches the buttons off even during a lesson. One that is not full leaves
    /// them as they are until no lesson step is active.
    /// </summary>
    private void Show(StaminaPanel panel, int value, TimedCurrency stamina)
    {
        panel.SetStamina(value, stamina.MaxValue);

        // A running lesson keeps the refill buttons off.
        if (IsFull(stamina) || Context.UiManager.Tutorial.GetActualTutorialStep() == "")
            panel.EnableBuy(!IsFull(stamina));
    }
}
