using App.Screens.Social;
using App.Shell;
using App.User;
using Tools.Play;

namespace Tests.Screens.Social;

/// <summary>The ways from anywhere, through the village, to the social screens.</summary>
internal static class SocialSteps
{
    public const string RewardsEntry = "Btn_BtnMsg_Farmhand Joe";

    public static GameDriver AtHome(this GameDriver game) => game.Scene == "Landing" ? game : game.Load("Landing");

    public static GameDriver InTavern(this GameDriver game)
    {
        game.AtHome();
        for (var drags = 0; drags < 4 && Sight.PointOn(game.Find("Tavern_Button")) is null; drags++)
        {
            var middle = new Vector2(640, 60);
            game.Drag(middle, middle - new Vector2(Math.Sign(Sight.AreaOf(game.Find("Tavern_Button")).Center.X - middle.X) * 400, 0));
        }

        return game.Click("Tavern_Button").WaitWindow(SocialWindowController.WindowName);
    }

    public static GameDriver AtFriends(this GameDriver game) => game.InTavern().Click("PnlBookmark2");

    public static GameDriver InMailbox(this GameDriver game) => game.AtHome().Click("BtnMail").WaitWindow(MailboxController.WindowName);

    public static GameDriver ReadAnswerOf(this GameDriver game, Friend friend) =>
        game.Click(game.Stage.AllObjects().First(member => member.Name.StartsWith($"Btn_BtnMsg_{friend.DisplayName}_")));

    /// <summary>Presses OK on the first question, as the owner of a social account.</summary>
    public static GameDriver LogInAs(this GameDriver game, string account)
    {
        Root.Instance.DataSaver.Save("localSocialAccount", account);
        return game.AtHome().Click("BtnOptions").Click("BtnFbLogin").Expect("practice login").Click("FacebookWindow/BtnOK");
    }

    /// <summary>The players on the friends page, in the order shown.</summary>
    public static List<string> Cards(this GameDriver game) => [.. game.Find("PnlFriendCards/Content").Children.Select(card => card.Name)];

    /// <summary>Brings a card into view first, as its buttons exist only there.</summary>
    public static GameDriver ClickOnCard(this GameDriver game, string button, string playerId)
    {
        game.Reach(playerId);
        return game.Click($"{button}_{playerId}");
    }
}
