/*
 * Checks how dialogs queue, answer and survive, mainly by what is on screen and how often a
 * handler ran. Messages opened through UiMessageBox wait for one another, while questions and
 * confirmations are opened directly with their parameters. The remaining tests cover the stamina
 * display, a hint that lets touches through, and the options with their reset. The base class
 * supplies a booted game on a blank scene, with its tutorial finished.
 */
using App.Shell;
using App.Ui;
using Engine.Ui;
using Lib.Ui.Comp;
using Tools.Play;
using static App.Ui.QuestionDefs.QuestionID;

namespace Tests.Ui;

/// <summary>
/// xUnit creates the class anew for each test case, so spent gems, changed options and a reset
/// player do not reach the next one.
/// </summary>
public sealed class DialogTests : InterfaceTest
{
    /// <summary>
    /// Retry opens its message again from within its own handler, which must work although that
    /// message is only just closing. The first OK ends "Plain", the second sets tries to 1 and
    /// reopens "Offline", and the third sets it to 2 and opens nothing.
    /// </summary>
    [Fact]
    public void A_message_that_finds_the_window_taken_is_shown_next()
    {
        var tries = 0;
        UiMessageBox.OpenMessage(null, "Plain");
        UiMessageBox.OpenMessage(null, "Offline", Retry, closeImmediately: true);

        Game.Settle().Expect("Plain").Click("BtnOK").Expect("Offline").Click("BtnOK").Expect("Offline").Click("BtnOK");

        Assert.Equal(2, tries);
        Assert.Empty(Game.Windows);

        void Retry()
        {
            if (++tries < 2)
                UiMessageBox.OpenMessage(null, "Offline", Retry, closeImmediately: true);
        }
    }

    /// <summary>
    /// The shortage has to wait its turn and then use the message window at sorting order 2000. Its
    /// OK must close it without calling onConfirm, which would fail the test.
    /// </summary>
    [Fact]
    public void A_gems_shortage_told_while_a_message_is_open_is_shown_after_it_in_the_ordinary_layer()
    {
        UiMessageBox.OpenMessage(null, "Plain");
        UiMessageBox.OpenNotEnoughResources(new App.Data.Cost { Hard = 5 }, onConfirm: () => Assert.Fail("A gems shortage runs no handler."));

        Game.Settle().Expect("Plain").Click("BtnOK").Settle().Expect(Manager.Context.Text("STR_WARNING_NOT_ENOUGH_GEMS"));

        Assert.Equal([MessageQueue.WindowName], Game.Windows);
        Assert.Equal(2000, Game.Find(MessageQueue.WindowName).Require<Canvas>().SortingOrder);
        Game.Click("BtnOK").Settle();
        Assert.Empty(Game.Windows);
    }

    /// <summary>
    /// A message without a handler can be dropped with its scene; one with a handler must come
    /// back, since something waits for its answer.
    /// </summary>
    [Fact]
    public void Only_a_message_with_an_action_survives_a_scene_load()
    {
        var resumed = 0;
        UiMessageBox.OpenMessage(null, "Plain");
        Game.Settle().Load(Blank);
        Assert.Empty(Game.Windows);

        UiMessageBox.OpenMessage(null, "Offline", () => resumed++);
        Manager.LoadScene(Blank, withTransition: true);
        Game.Wait(1).Expect("Offline");
        // The dark background has to return with the message, and the double click must still run
        // the handler once.
        Assert.True(Manager.SceneCanvas.WindowBackground.Require<Image>().Enabled);
        Game.DoubleClick("BtnOK").Settle();

        Assert.Equal(1, resumed);
    }

    /// <summary>
    /// With afterClosing the answer is held until the window has closed, so none is recorded right
    /// after the clicks; otherwise the first one is there at once. The second OK and the cancel
    /// must be ignored both times.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_confirmation_acts_on_the_first_answer_only(bool afterClosing)
    {
        var answers = new List<string>();
        Game.Open("ConfirmationWindow", new ConfirmationController.Param
        {
            OkAction = () => answers.Add("ok"),
            CancelAction = () => answers.Add("cancel"),
            ActionAfterCloseAnim = afterClosing,
        });
        var view = Game.Find("ConfirmationWindow").Require<ConfirmationView>();

        // Raising OnClick calls the handlers directly, without a touch having to find the button.
        foreach (var button in new[] { view.BtnOK, view.BtnOK, view.BtnCancel })
            button.OnClick.Raise();
        Assert.Equal(afterClosing ? 0 : 1, answers.Count);
        Game.Settle();

        Assert.Equal(["ok"], answers);
    }

    [Fact]
    public void A_purchase_is_paid_once_however_often_it_is_confirmed()
    {
        var (gems, confirmed) = (Game.User.HardCurrency, 0);
        // The cheapest coin bundle is taken, and its amount is handed to the question as text.
        var bundle = Game.Data.StoreItems.Values.SelectMany(shop => shop).Where(item => item.Type == "Coins").MinBy(item => item.HC)!;
        Game.Open("QuestionWindow", new QuestionController.QuestionParams
        {
            ID = Q_SHOP_BUY_COINS,
            Sparam1 = $"{bundle.Amount}",
            OnConfirm = () => confirmed++,
        });
        // The button is kept from before the purchase, so it can be raised again after the reply,
        // when the window may be gone. Gems must fall by one price and the handler must run once.
        var ok = Game.Find("BtnOK").Require<CButton>();

        Game.Tap("BtnOK").WaitUntil(() => confirmed > 0, "the reply");
        ok.OnClick.Raise();
        Game.Settle();

        Assert.Equal((gems - bundle.HC, 1), (Game.User.HardCurrency, confirmed));
    }

    /// <summary>
    /// No friend called "nobody" can be refreshed, so the request is refused. The message must
    /// appear, the loading wheel must go, and the question must stay open with its handler not run.
    /// </summary>
    [Fact]
    public void A_refused_action_is_not_taken_for_a_success()
    {
        var confirmed = false;
        Game.Open("QuestionWindow", new QuestionController.QuestionParams
        {
            ID = Q_REFRESH_FRIEND_HELP,
            Sparam1 = "nobody",
            OnConfirm = () => confirmed = true,
        });

        Game.Click("BtnOK").WaitWindow("MessageWindow");

        Assert.False(confirmed);
        Assert.False(Game.Has("NetActionLoadingWheel"));
        Assert.True(Windows.IsOpen("QuestionWindow"));
    }

    [Fact]
    public void The_menu_bar_counts_down_and_offers_a_refill_only_while_stamina_is_missing()
    {
        var (refill, max) = (Game.Find("BtnBuyStamina").Require<CButton>(), Game.User.Stamina.Currency.MaxValue);
        Assert.False(refill.Interactable);

        // Taking 3 points directly from the user's stamina starts the countdown without a mission;
        // filling it up again must disable the button and hide the countdown.
        Game.User.Stamina.Deplete(3, (int)Time.UnixSeconds);
        Game.Wait(2);
        Assert.Equal($"{max - 3}", Game.TextOf("LblStamina"));
        Assert.Matches(@"^\d+m \d+s$", Game.TextOf("LblStaminaCountdown"));

        Game.Click("BtnBuyStamina").Expect($"{Game.Data.Globals.StaminaRechargeCost.Hard} gems").Back();
        Game.User.Stamina.Refill();
        Assert.False(refill.Interactable || Game.Has("LblStaminaCountdown"));
    }

    /// <summary>
    /// The hint lies over the options, so the click on the blur switch has to pass through it. The
    /// tick is compared with the stored option, so either starting value will do.
    /// </summary>
    [Fact]
    public void A_hint_without_its_button_lets_touches_through()
    {
        Game.Open("OptionsWindow").Open("TutorialWindow", new TutorialController.Param("Try the blur", UseOkButton: false));

        Game.Expect("Try the blur").Click("BtnSwitchBlur");

        Assert.False(Game.Has("BtnOK"));
        Assert.Equal(Game.Has("BtnSwitchBlur/ImgTick"), Root.Instance.GameOptions.IsBlur());
    }

    [Fact]
    public void Options_are_stored_and_a_reset_restarts_as_a_new_player()
    {
        var player = Game.User.Id;
        // Music is switched off and both windows are closed, so the reopened window must read the
        // stored value. The tick for effects shows that the other switch was left alone.
        Game.Open("TmpOptionsWindow").Click("BtnSwitchMusic").Click("BtnTermsOfUse").Expect("real money").Back().Back();
        Assert.False(Game.Open("TmpOptionsWindow").Has("BtnSwitchMusic/ImgTick"));
        Assert.True(Game.Has("BtnSwitchSfx/ImgTick"));
        Assert.Empty(Sight.TextDefects());

        // BootFinished is still true from the first boot, so the test waits for it to turn false
        // before it waits for the new one.
        Game.Click("BtnReset").Tap("BtnOK").WaitUntil(() => !Root.BootFinished, "the restart").WaitForBoot();

        Assert.NotEqual(player, Game.User.Id);
        // A second canvas would mean that the old interface outlived the restart. A running lesson
        // shows that the new player begins the tutorial, which the base class had finished for the
        // old one.
        Assert.Single(Game.Stage.FindAll<SceneCanvas>());
        Assert.NotEmpty(Game.Wait(2).Lesson);
    }
}
