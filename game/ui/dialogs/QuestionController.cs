using App.Data;
using App.Net;
using App.Tutorials;
using Lib.Ui;
using Lib.Ui.Comp;
using static App.Ui.QuestionDefs.QuestionID;

namespace App.Ui;

/// <summary>The yes/no window of purchases and other irreversible steps. On yes it sends the question's server action itself.</summary>
public sealed class QuestionController : WindowController
{
    public const string WindowName = "QuestionWindow", ShortageWindowName = "NotEnoughResourcesWindow";

    private QuestionParams question = new();

    // The OK button must stay interactable, because the tutorial waits for its click; this keeps a second click from paying again.
    private bool answered;

    private CButton BtnCancel => Require<QuestionView>().BtnCancel;

    public override void Init(object? param)
    {
        question = param as QuestionParams ?? throw new ArgumentException("A question window needs a question.", nameof(param));
        Require<QuestionView>().Init(question);
    }

    public void Cancel()
    {
        if (answered)
            return;

        answered = true;
        CloseWindow(immediately: true);
        question.OnCancel?.Invoke();
    }

    public void Confirm()
    {
        if (answered)
            return;

        switch (question.ID)
        {
            case Q_REFILL_STAMINA or Q_REFILL_PVP_STAMINA when !Context.User.CanPay(question.CostParam):
                answered = true;
                UiMessageBox.OpenNotEnoughResources(question.CostParam, onCancel: question.OnCancel);
                CloseWindow();
                break;
            case Q_SOCIAL_FACEBOOK or Q_NOT_ENOUGH_RESOURCES or Q_APPLY_RUNES or Q_NOTIFICATION_PERMISSION:
                answered = true;
                question.OnConfirm?.Invoke();
                CloseWindow(immediately: question.ID == Q_SOCIAL_FACEBOOK);
                break;
            default:
                BtnCancel.BackKeyClick = false;
                ServerAction(Context.User.Actions, question.Sparam1)?.Invoke();
                break;
        }
    }

    private Action? ServerAction(INetActions actions, string id) => question.ID switch
    {
        Q_REFILL_STAMINA => () => actions.RefillStaminaPve(Reply<EmptyResponse>(OnEmptyResponse)),
        Q_REFILL_PVP_STAMINA => () => actions.RefillStaminaPvp(Reply<EmptyResponse>(OnEmptyResponse)),
        Q_SELL_UNIT => () => actions.SellUnits([id], Reply<SellUnitsResponse>(OnSellUnitsResponse)),
        Q_SHOP_BUY_GACHA => () => actions.SummonUnits(id, question.Bparam1, Reply<SummonUnitsResponse>(OnSummonUnitResponse)),
        Q_SHOP_BUY_COINS => () => actions.BuyCoins(int.Parse(id), Reply<EmptyResponse>(OnEmptyResponse)),
        Q_SHOP_BUY_TRADER => () => actions.BuyItems(TraderOrder(), Reply<EmptyResponse>(OnEmptyResponse)),
        Q_USE_VIAL => () => actions.ApplyVial(id, Reply<EmptyResponse>(OnApplyVialResponse)),
        Q_HERO_UPGRADE => () => actions.UnlockUpgrade(id, question.Sparam2, Reply<EmptyResponse>(OnUnlockUpgradeResponse)),
        Q_REFRESH_FRIEND_HELP => () => actions.RefreshFriendHelp(id, Reply<EmptyResponse>(OnEmptyResponse)),
        Q_REMOVE_FRIEND => () => actions.FriendRemove(id, Reply<EmptyResponse>(OnEmptyResponse)),
        _ => null,
    };

    private ShopItemList TraderOrder()
    {
        var order = new ShopItemList(question.Sparam2);
        order.Add(Context.User.Data, question.Sparam1, contentAmount: 1, amount: 1);
        return order;
    }

    /// <summary>Takes the answer and waits for the reply. A refusal leaves the question open to be answered again.</summary>
    private Action<T> Reply<T>(Action<T> onSuccess) where T : ActionResponse
    {
        answered = true;
        return new ReplyWait(Context, BtnCancel).Until(onSuccess, onRefusal: () => answered = false);
    }

    private void OnEmptyResponse(ActionResponse reply)
    {
        question.OnConfirm?.Invoke();
        CloseWindow();
    }

    private void OnSummonUnitResponse(SummonUnitsResponse reply)
    {
        CloseWindow(immediately: true);
        Context.RevealSummons(reply);
    }

    /// <summary>This window stays open behind the proceeds, whose window closes it.</summary>
    private void OnSellUnitsResponse(SellUnitsResponse reply)
    {
        if (reply.OriginalRequest is SellUnitsRequest request)
            Context.User.Events.FireUnitRemoved(request.UnitIds[0]);
        FinishLessons(RCTutorial.DisassembleUnitMap, RCTutorial.DisassembleUnitLanding, RCTutorial.DisassembleUnit);
        Context.ShowSaleProceeds(reply);
    }

    private void OnUnlockUpgradeResponse(ActionResponse reply)
    {
        if (question.Sparam1 == "BonusEnergy1")
            FinishLessons(RCTutorial.HeroUpgLanding, RCTutorial.HeroUpgBuy);
        OnEmptyResponse(reply);
    }

    private void OnApplyVialResponse(ActionResponse reply)
    {
        if (Context.User.Data.Items[question.Sparam1].UseType == UseableItemTypes.Stamina)
            FinishLessons(RCTutorial.StaminaRefreshMap, RCTutorial.StaminaRefreshLanding, RCTutorial.StaminaRefresh);
        OnEmptyResponse(reply);
    }

    private void FinishLessons(params ReadOnlySpan<string> parts)
    {
        if (Context.UiManager.Tutorial is { TutorialFinished: false } tutorial)
            tutorial.FinishTutorialPart(parts);
    }

    /// <summary>What a question window is opened with.</summary>
    public sealed record QuestionParams
    {
        public QuestionDefs.QuestionID ID { get; init; }

        /// <summary>Already localised.</summary>
        public string? LblQuestion { get; init; }

        /// <summary>Runs once the action has succeeded; a sale and a summon show their result instead.</summary>
        public Action? OnConfirm { get; init; }

        public Action? OnCancel { get; init; }

        public MessageController.FontType FontType { get; init; }

        /// <summary>What the action is about: the id of a unit, summon, item, upgrade or friend, or an amount of coins.</summary>
        public string Sparam1 { get; init; } = "";

        /// <summary>The trader's shop, or the upgrade's type.</summary>
        public string Sparam2 { get; init; } = "";

        /// <summary>Whether a summon is paid with gems.</summary>
        public bool Bparam1 { get; init; }

        /// <summary>The price of a stamina refill.</summary>
        public Cost CostParam { get; init; } = new();
    }
}
