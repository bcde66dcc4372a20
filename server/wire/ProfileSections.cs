/*
 * Turns the state of one turn into a dictionary of named JSON sections. Render builds the
 * sections, through a private method or in place, and then serialises them with the options in
 * Wire.Replies. Those options set no naming policy, so the member names of the anonymous objects
 * are the names on the wire, and renaming one changes what the client receives. A builder takes
 * the whole turn where the player alone is not enough, as for stamina limits, other people and
 * active quests.
 */
using System.Text.Json;

namespace Server;

/// <summary>Writes a player's profile as the sections that the client keeps.</summary>
internal static class ProfileSections
{
    public static Dictionary<string, JsonElement> Render(Turn turn)
    {
        var player = turn.Player;
        // The values are declared as object, which the serialiser writes by their runtime type.
        // The cast to long drops the fraction of a millisecond: 1500.7 is sent as 1500.
        var sections = new Dictionary<string, object>
        {
            ["property"] = Property(turn),
            ["info"] = Info(player),
            ["units"] = Units(player),
            ["progress"] = Progress(player),
            ["friends"] = Friends(turn),
            ["questprogress"] = Quests(turn),
            ["inbox"] = Inbox(player.Mailbox),
            ["visual"] = new { bodyTypeId = player.BodyId, sprites = player.Sprites },
            ["analyticsdata"] = new
            {
                lastSessionStartTimestamp = player.Sessions.Started.ToUnixTimeMilliseconds(),
                sessionNumber = player.Sessions.Count,
                totalTimeInGameInPreviousSessions = (long)player.Sessions.Earlier.TotalMilliseconds,
            },
        };
        // The Select sequences in the sections are lazy and run here, so the elements are a
        // snapshot of the player at this moment. A member that is null is left out instead of
        // being sent as null.
        return sections.ToDictionary(section => section.Key, section => JsonSerializer.SerializeToElement(section.Value, Wire.Replies));
    }

    private static object Property(Turn turn) => new
    {
        staminaMax = turn.Stamina.Max,
        stamina = turn.Player.Stamina.Value,
        staminaLastRefill = turn.Player.Stamina.LastTick.ToUnixTimeMilliseconds(),
        staminaPvpMax = turn.PvpStamina.Max,
        staminaPvp = turn.Player.PvpStamina.Value,
        staminaPvpLastRefill = turn.Player.PvpStamina.LastTick.ToUnixTimeMilliseconds(),
        hard = turn.Player.Gems,
        soft = turn.Player.Coins,
        medals = turn.Player.Medals,
        items = turn.Player.Items.Select(item => new { id = item.Key, count = item.Value }),
        upgrades = turn.Player.Upgrades,
    };

    private static object Info(Player player) => new
    {
        id = player.Id,
        nick = player.Nick,
        level = player.Level,
        xp = player.Xp,
        combatSkillId = player.CombatSkill,
        trophies = player.Arena.Trophies,
        initialTrophies = player.Arena.InitialTrophies,
        timedEffects = player.Effects.Select(Timed),
        timedLocks = player.Locks.Select(Timed),
    };

    /// <summary>
    /// These times go out as UTC text through Wire.Date, unlike the refill and session times, which
    /// are Unix milliseconds.
    /// </summary>
    private static object Timed(KeyValuePair<string, Period> entry) =>
        new { effectType = entry.Key, startedAt = Wire.Date(entry.Value.Start), lastsUntil = Wire.Date(entry.Value.End) };

    /// <summary>
    /// The player has one team, wrapped in an array because the section holds a list of teams.
    /// </summary>
    private static object Units(Player player) => new
    {
        championId = player.ChampionId,
        teams = new[] { player.Team },
        all = player.Units.Select(unit => new
        {
            instanceId = unit.Id,
            typeId = unit.DefinitionId,
            xp = unit.CurrentXp,
            level = unit.Level,
            tier = unit.Tier,
            perks = unit.Perks,
        }),
    };

    /// <summary>
    /// A deed without an entry yields the default, so a new player's counters are still sent, as 0.
    /// </summary>
    private static object Progress(Player player) => new
    {
        minionsKilled = player.Quests.Lifetime.GetValueOrDefault(Deeds.KillUnits),
        itemsCrafted = player.Quests.Lifetime.GetValueOrDefault(Deeds.CraftItems),
        pveMissionsWon = player.Quests.Lifetime.GetValueOrDefault(Deeds.WinMissions),
        pvpMissionsWon = player.Quests.Lifetime.GetValueOrDefault(Deeds.WinPvp),
        records = player.Stars.Select(record => new { missionId = record.Key, rating = record.Value }),
    };

    private static object Friends(Turn turn)
    {
        // Friends and Asked are keyed by player id, while AskedBy is passed to FindAll as it is. A
        // friend's Id is looked up in Friends again to hand the stored value to AsContact.
        var circle = turn.Player.Circle;
        return new
        {
            friends = turn.People.FindAll(circle.Friends.Keys).Select(friend => friend.AsContact(circle.Friends[friend.Id])),
            issuedRequests = turn.People.FindAll(circle.Asked.Keys).Select(other => new { id = other.Id, nick = other.Nick }),
            receivedRequests = turn.People.FindAll(circle.AskedBy).Select(other => other.AsContact()),
        };
    }

    /// <summary>
    /// Progress is worked out by the turn's quests, but the renewal times come from the player's
    /// own. ToDictionary throws if two active quests share an id.
    /// </summary>
    private static object Quests(Turn turn) => new
    {
        progress = turn.Quests.Active.ToDictionary(quest => quest.Id, turn.Quests.ProgressOf),
        regeneration = new
        {
            DAILY = turn.Player.Quests.Daily.Renewed.ToUnixTimeMilliseconds(),
            WEEKLY = turn.Player.Quests.Weekly.Renewed.ToUnixTimeMilliseconds(),
        },
    };

    /// <summary>
    /// Letters are keyed by an id that each message also repeats, and two letters with one id would
    /// throw. The kind is sent as its number, so renumbering that enum changes the reply.
    /// </summary>
    private static object Inbox(Mailbox mailbox) => new
    {
        lastId = mailbox.LastId,
        messages = mailbox.Letters.ToDictionary(
            letter => letter.Id,
            letter => new { inboxId = letter.Id, type = (int)letter.Kind, payload = letter.Payload }),
    };
}
