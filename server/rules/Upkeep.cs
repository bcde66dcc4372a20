namespace Server;

/// <summary>Catches a player up with the time that has passed. It runs before every batch.</summary>
internal static class Upkeep
{
    public static void Run(Turn turn, bool isLogin)
    {
        turn.Player.Sessions.Note(turn.Now, isLogin);
        if (isLogin)
            turn.Player.Circle.LeftBy.Clear();

        turn.Stamina.Regenerate();
        turn.PvpStamina.Regenerate();
        turn.Timers.DropExpired();
        if (turn.Quests.Renew() && turn.Player.Effects.ContainsKey(TimerNames.Monthly))
            turn.Player.Mailbox.PostGift(turn.Realm.Rules.DailySupplies, "STR_MAIL_DAILY_SUPPLIES");
        turn.Seasons.SettleEnded();
        BotLife.Visit(turn);
    }
}
