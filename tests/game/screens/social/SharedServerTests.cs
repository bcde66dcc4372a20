/*
 * Checks what only shows when several devices share one server: friendships seen from both sides,
 * a login linked to another profile, and a server that for a while does not know the player. On
 * opens a device, plays on it, closes it and returns the player's id, so devices take turns and
 * the ids carry the result from one turn to the next. The Confirm helpers answer the message
 * windows that a lost account or a change of profile brings up.
 */
using App.Data;
using App.Screens.Social;
using App.Shell;
using Engine.Input;
using Server;
using Tools.Play;

namespace Tests.Screens.Social;

/// <summary>Two devices, played in turn, on one server that runs apart from both.</summary>
public sealed class SharedServerTests : SharedServerTest
{
    [Fact]
    public void Two_players_befriend_each_other_and_part()
    {
        // An empty turn is enough to create the player. Her id must exist before Bob can type it
        // in.
        var ada = On("ada", _ => { });
        var bob = On("bob", game => game.AtFriends().Click("BtnAddFriend").Click("InputAccoundID").Type(ada)
            .Click("AddFriendWindow/BtnAddFriend").Expect("Your request is on its way."));

        // Two friends of ten, because Bob joins the one whom a new player already has.
        On("ada", game => game.InMailbox().Click($"BtnRequest_{bob}").Back().AtFriends().Expect($"#{bob}").Expect("2 / 10"));
        On("bob", game => game.InMailbox().ReadAnswerOf(game.User.Friends.All[ada]).Expect("is now your friend").Back()
            .AtFriends().ClickOnCard("BtnRefuse", ada).Click("BtnOK"));

        // Bob removed the friendship on his device, so Ada only learns of it by loading her data
        // from the server again.
        On("ada", game => Assert.DoesNotContain(bob, game.User.Friends.All.Keys));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_login_that_is_linked_elsewhere_lets_the_player_choose_a_profile(bool keepThisOne)
    {
        var linked = On("first", game => Assert.DoesNotContain(FacebookQuestionController.WindowName, game.LogInAs("ada").Windows));

        var chosen = On("second", game =>
        {
            // The id is read before the login, since a switch replaces the profile on this device.
            var local = game.Enrich().User.Id;
            game.LogInAs("ada").Expect("linked to another profile");
            // Escape right after the answer must neither undo the choice nor leave a window
            // behind. Only the switch to the linked profile brings news and a restart to confirm.
            game.Tap(keepThisOne ? "BtnOK" : "BtnCancel").PressKey(Key.Escape).Settle();
            if (!keepThisOne)
                ConfirmSwitch(game, "Your linked profile was found");

            Assert.False(game.Has("MessageWindow") || game.Has(FacebookQuestionController.WindowName));
            Assert.Equal(keepThisOne ? local : linked, game.Restart().User.Id);
        });

        // A third device shows where the login points now: to the profile chosen on the second,
        // whether that was the local one or the linked one.
        Assert.Equal(chosen, On("third", game => ConfirmSwitch(game.LogInAs("ada"), "Your linked profile was found")));
    }

    [Fact]
    public void Another_login_on_a_linked_device_gets_a_new_profile()
    {
        var first = On("shared", game => game.LogInAs("ada"));

        // The device name is the same, so this turn starts with the profile linked to the first
        // login. The second login must not take that profile over.
        Assert.NotEqual(first, On("shared", game => ConfirmSwitch(game.LogInAs("bob"), "a new one was made")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_whom_the_server_does_not_know_on_the_wrong_folder_is_there_again_once_it_is_back_on_its_own(bool whilePlaying)
    {
        var ada = On("ada", game => game.Enrich());

        if (whilePlaying)
        {
            On("ada", game =>
            {
                var coins = game.User.SoftCurrency;
                RestartServerOn("empty");
                game.Allow("Net layer error").AddCash();
                ConfirmUntilTheServerIsBack(game);
                game.Settle();
                // The cash was asked for while the server did not know the player. The higher
                // balance shows that the request was carried out after the return and not dropped.
                Assert.True(game.User.SoftCurrency > coins);
                Assert.False(game.Has("MessageWindow"));
            });
        }
        else
        {
            RestartServerOn("empty");
            // All three questions are answered and the game is closed before the server gets its
            // own folder back, so the refusals must not have made the device forget its player.
            using (var game = new GameDriver(OnDevice("ada")).Allow("Net layer error"))
                Confirm(game, times: 3);
            RestartServerOn("server");
        }

        Assert.Equal(ada, On("ada", _ => { }));
    }

    private static void Confirm(GameDriver game, int times)
    {
        for (var time = 0; time < times; time++)
            game.WaitWindow("MessageWindow").Expect("does not know your account").Click("BtnOK");
    }

    private void ConfirmUntilTheServerIsBack(GameDriver game)
    {
        Confirm(game, times: 2);
        // The third question has to be open before the server changes folder, so that its OK is
        // the first attempt to meet the right data. Restarting earlier could leave no window to
        // wait for.
        game.WaitWindow("MessageWindow");
        RestartServerOn("server");
        game.Click("BtnOK");
    }

    private static void ConfirmSwitch(GameDriver game, string news) =>
        game.Expect(news).Tap("MessageWindow/BtnOK").WaitUntil(() => !Root.BootFinished, "the restart").WaitForBoot();

    /// <summary>Plays on a device, and gives the id of the player who is on it afterwards.</summary>
    private string On(string device, Action<GameDriver> play)
    {
        using var game = Play.NewPlayer(OnDevice(device));
        play(game);
        return game.User.Id;
    }
}
