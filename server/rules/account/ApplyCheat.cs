/*
 * Applies shortcuts to the turn's player once RequirePractice has let the call through. The two
 * flags act independently, so one call can both unlock and fill the inbox. A known test party is
 * fielded on top of that, whatever the flags are, so a call with only a party also grants the
 * currency.
 */
namespace Server;

/// <summary>A developer's shortcut: unlocks the content, fills the inbox or, with neither flag, grants currency.</summary>
internal sealed record ApplyCheat(bool UnlockInbox, bool UnlockContent, string? TestMissionParty = null) : IAction
{
    private const int Level = 10;
    private const int OfEachItem = 50;

    public object? Run(Turn turn)
    {
        turn.RequirePractice();
        if (UnlockContent)
            Unlock(turn);
        if (UnlockInbox)
            FillInbox(turn);
        if (!UnlockContent && !UnlockInbox)
            turn.Purse.Grant(new Reward { Soft = 100_000, Hard = 5_000, Medals = 5_000 });
        // A missing name is replaced because a dictionary lookup does not accept a null key.
        if (turn.Data.OverrideTestTeams.TryGetValue(TestMissionParty ?? "", out var party))
            Field(turn, party);
        return null;
    }

    private static void Unlock(Turn turn)
    {
        // Below level 10 the player is set to level 10 with no experience; from 10 on, both stay.
        // Setting the level here bypasses the purse, so no level rewards are granted.
        var player = turn.Player;
        (player.Level, player.Xp) = player.Level < Level ? (Level, 0) : (player.Level, player.Xp);
        foreach (var mission in Campaign.MainLine(turn.Data))
            player.Stars[mission.Id] = Campaign.AllStars;
        // This adds to the present count, so each run gives 50 more until the cap.
        foreach (var id in turn.Data.Items.Keys)
            turn.Purse.Give(id, OfEachItem);
        // Except leaves out repeats and what the player already owns, so each missing definition
        // is added once.
        foreach (var definition in Roster.Drawable(turn.Data).Except(player.Units.Select(unit => unit.Definition)).ToList())
            turn.Roster.Add(definition);
        turn.Stamina.Fill();
        turn.PvpStamina.Fill();
    }

    private static void FillInbox(Turn turn)
    {
        var mailbox = turn.Player.Mailbox;
        mailbox.PostText("STR_MAIL_TIP");
        mailbox.PostGift(turn.Realm.Rules.WelcomeGift, "STR_MAIL_WELCOME");
        // The rest needs three different roles; with fewer strangers the inbox gets just the two
        // letters above.
        if (turn.Friendships.Strangers(3) is not [var suitor, var winner, var loser])
            return;

        turn.Friendships.Receive(turn.Player, suitor);
        mailbox.Post(LetterKind.FriendConfirm, new { id = loser.Id, nick = loser.Nick, confirmed = false });
        turn.Seasons.Defend(turn.Player, winner, held: false);
        turn.Seasons.Defend(turn.Player, loser, held: true);
        mailbox.PostReport(LetterKind.FailedAttack, winner);
    }

    private static void Field(Turn turn, OverrideTestTeam party)
    {
        var team = new List<string>();
        foreach (var config in party.Team)
        {
            var unit = turn.Roster.Add(turn.Data.Units[config.Id]);
            unit.Level = config.Level;
            unit.Perks.AddRange(config.ExtraPerks);
            // The configured level may exceed what the unit's tier allows, so the tier rises until
            // the limit reaches it. The loop ends only if some tier allows that level.
            while (unit.Level > turn.Data.Globals.MaxUnitLevel(unit))
                unit.Tier++;
            if (config.InParty)
                team.Add(unit.Id);
        }

        // A party may mark no unit as InParty; the old team then stays, because a team must not be
        // empty.
        if (team.Count > 0)
            turn.Player.Team = team;
    }
}
