/*
 * Creates starting profiles. Enrol finds a free id, has Begin build the profile and saves it;
 * AbandonProfile calls Begin directly to replace an existing one. Begin puts the player in the
 * store before it hands out gear, because Equip, the purse and the stamina bars reach the player
 * through the turn.
 */
namespace Server;

/// <summary>The profile that the tutorial starts from.</summary>
internal static class NewPlayer
{
    /// <summary>Stores a new account and gives its id.</summary>
    public static string Enrol(Realm realm, DateTimeOffset now)
    {
        string id;
        Turn turn;
        do
        {
            // The upper bound is exclusive, so the id stays below BotRoster.FirstId. A turn is
            // tied to one id, so each draw needs a new one to look it up.
            id = $"{realm.Random.Next(10_000_000, BotRoster.FirstId)}";
            turn = new Turn(realm, id, now);
        }
        while (turn.Players.Find(id) is not null);

        Begin(turn, id);
        turn.Players.SaveAll();
        return id;
    }

    /// <summary>Puts a fresh profile in the place of the turn's player.</summary>
    public static void Begin(Turn turn, string id, int lastLetterId = 0)
    {
        // The clocks start now, since a default date would count as ages of elapsed time. Letter
        // ids go on from lastLetterId: after 7, the welcome gift is letter 8.
        var player = new Player
        {
            Id = id,
            Stamina = { LastTick = turn.Now },
            PvpStamina = { LastTick = turn.Now },
            Quests = { Daily = { Renewed = turn.Now }, Weekly = { Renewed = turn.Now } },
            Sessions = { Started = turn.Now, LastSeen = turn.Now },
            Circle = { Friends = { [BotRoster.GuideId] = null } },
            Mailbox = { LastId = lastLetterId },
        };
        turn.Players.Put(player);
        foreach (var gear in turn.Data.StartingGear)
            Equip(turn, gear);
        // This follows the gear because an upgrade among it can raise the stamina maximum that
        // Fill goes up to.
        turn.Stamina.Fill();
        turn.PvpStamina.Fill();
        // The first TeamUnit in the gear becomes champion, so the gear must hold at least one.
        player.ChampionId = player.Team[0];
        player.Mailbox.PostGift(turn.Realm.Rules.WelcomeGift, "STR_MAIL_WELCOME");
    }

    private static void Equip(Turn turn, StartingGearItem gear)
    {
        switch (gear.Type)
        {
            case "SC":
                turn.Player.Coins += gear.Amount;
                break;
            case "HC":
                turn.Player.Gems += gear.Amount;
                break;
            case "Item":
                turn.Purse.Give(gear.Value, gear.Amount);
                break;
            case "Unit":
                turn.Roster.Add(turn.Data.Units[gear.Value]);
                break;
            case "TeamUnit":
                turn.Player.Team.Add(turn.Roster.Add(turn.Data.Units[gear.Value]).Id);
                break;
            case "Upgrade":
                // Gear gives only the upgrade's id while the table is keyed by tree, so the lines
                // of all trees are searched; an unknown id throws.
                UnlockUpgrade.Own(turn, turn.Data.Upgrades.Values.SelectMany(line => line).First(upgrade => upgrade.Id == gear.Value));
                break;
            default:
                throw new InvalidDataException($"\"{gear.Type}\" is no kind of starting gear.");
        }
    }
}
