/*
 * Copies the named JSON sections of a server reply into the profile that the session holds.
 * UpdateFrom walks a fixed table of section names and readers, so the table, not the reply, sets
 * the order. Many readers replace a whole record, while stamina, the inventory and the last battle
 * are changed in place. Timestamps pass through the session's server-to-local conversion, and once
 * the session has definitions, items and quests unknown to them are dropped. The property, visual
 * and inbox readers end by notifying the model, if there is one.
 */
using App.Net;
using Newtonsoft.Json.Linq;

namespace App.User;

/// <summary>Writes the profile sections of a server reply into the session's profile.</summary>
public sealed class UserUpdater
{
    private readonly Session session;
    private readonly UserProfile user;
    private readonly (string Name, Action<JObject> Read)[] readers;

    public UserUpdater(Session session)
    {
        this.session = session;
        // The profile is taken once, so this updater keeps writing to the same object for its
        // whole life.
        user = session.UserProfile;
        readers =
        [
            ("currentMission", UpdateCurrentMission),
            ("friends", UpdateFriends),
            ("progress", UpdateProgress),
            ("property", UpdateProperty),
            ("units", UpdateUnits),
            ("visual", UpdateVisual),
            ("info", UpdateInfo),
            ("questprogress", UpdateQuestProgress),
            ("analyticsdata", UpdateAnalyticsData),
            ("inbox", UpdateInbox),
        ];
    }

    // The boot's first reply comes before the definitions and the model exist: it is taken unfiltered and raises no event.
    private UserModel? Model => session.HasUser ? session.User : null;

    /// <summary>Applies the known sections in a fixed order and ignores the others.</summary>
    public void UpdateFrom(IReadOnlyDictionary<string, JObject> sections)
    {
        // A section missing from the reply leaves its part of the profile as it was. If a reader
        // throws, the sections before it stay applied and the later ones are not read.
        foreach (var (name, read) in readers)
        {
            if (sections.TryGetValue(name, out var section))
                read(section);
        }
    }

    private static FriendRequestRecord ReadRequest(JToken entry, JToken? profile) => new()
    {
        Id = entry.TextOrEmpty("id"),
        Nick = FriendReader.Nick(entry),
        Key = entry.Text("key"),
        Info = FriendReader.ReadFriendProfile(profile),
    };

    private void UpdateCurrentMission(JObject section)
    {
        // Reusing an existing record keeps ForceSpinResult, which the section does not carry.
        var battle = user.LastBattle ??= new BattleProgress();
        battle.MissionId = section.Text("missionId");
        battle.FriendId = section.Text("friendId");
        battle.PaidSpinAttempts = section.Int("paidSpinAttempt");
        battle.FreeSpins = section.Int("freeSpins");
        battle.UsedConsumables = section.Texts("consumables");
        battle.Units = section.Texts("unitIds");
    }

    /// <summary>
    /// Issued requests pass no profile, so their Info is null; received ones pass the entry's own
    /// "friendProfile".
    /// </summary>
    private void UpdateFriends(JObject section) => user.Friends = new Friends
    {
        All = section.List("friends", ReadFriend).ByKey("friends", friend => friend.Id, friend => friend),
        IssuedRequests = section.List("issuedRequests", entry => ReadRequest(entry, null)),
        ReceivedRequests = section.List("receivedRequests", entry => ReadRequest(entry, entry["friendProfile"])),
    };

    private Friend ReadFriend(JToken entry)
    {
        // The id and name come from the entry itself, the rest from its nested profile. Without an
        // "invite" time, TimeOfLastAssist stays at the minimum date, which means never helped.
        var friend = FriendReader.ReadNamed(entry, entry.Object("friendProfile"));
        if (!string.IsNullOrEmpty(entry.Text("invite")))
            friend.TimeOfLastAssist = LocalTime(entry, "invite");

        return friend;
    }

    /// <summary>
    /// The rating becomes the star mask of the record: a rating of 5 (binary 101) sets stars 0 and
    /// 2, so StarCount is 2.
    /// </summary>
    private void UpdateProgress(JObject section) => user.Progress = new Progress
    {
        MinionsKilled = section.Int("minionsKilled"),
        ItemsCrafted = section.Int("itemsCrafted"),
        PveBattlesWon = section.Int("pveMissionsWon"),
        PvpBattlesWon = section.Int("pvpMissionsWon"),
        CompletedMissions = section.Array("records").ByKey(
            "records", record => record.TextOrEmpty("missionId"), record => new Progress.MissionRecord(record.Int("rating"))),
    };

    private void UpdateProperty(JObject section)
    {
        UpdateStamina(user.StaminaPve, section, "stamina");
        UpdateStamina(user.StaminaPvp, section, "staminaPvp");
        user.HardCurrency = section.Int("hard");
        user.SoftCurrency = section.Int("soft");
        user.Medals = section.Int("medals", 0);
        // Before the definitions are loaded every item is kept. Only Items is replaced, so
        // Treasures in the same inventory survives.
        user.Inventory.Items = section.Array("items")
            .Where(item => !session.HasData || session.Data.Items.ContainsKey(item.TextOrEmpty("id")))
            .ByKey("items", item => item.TextOrEmpty("id"), item => item.Int("count"));
        user.Upgrades = section.Table("upgrades", upgrade => (string?)upgrade ?? "");
        // Comes last, so listeners find the new currencies, items and upgrades already in place.
        Model?.CurrencyChanged();
    }

    /// <summary>
    /// The key is a prefix for three fields: "staminaPvp" reads "staminaPvpMax", "staminaPvp" and
    /// "staminaPvpLastRefill".
    /// </summary>
    private void UpdateStamina(TimedCurrency stamina, JObject section, string key)
    {
        stamina.MaxValue = section.Int($"{key}Max");
        stamina.Value = section.Int(key);
        // The converted time is in milliseconds and LastTickTime in whole seconds, so 5999 becomes
        // 5.
        stamina.LastTickTime = (int)(session.ServerTimeToLocalTime(section.Long($"{key}LastRefill")) / 1000);
        // Fires after all three values are set, so a handler never sees a new maximum with an old
        // tick time.
        stamina.ServerUpdate();
    }

    /// <summary>
    /// Builds fresh teams, so CurrentTeam returns to 0, and Hidden and TimeOfAcquisition set on the
    /// device are lost. An empty champion id becomes null. Empty slots are removed from teams, so
    /// "a", "", "b" becomes a list of two and "b" moves to index 1.
    /// </summary>
    private void UpdateUnits(JObject section) => user.Teams = new UnitTeams
    {
        ChampionUnitId = section.Text("championId") is { Length: > 0 } championId ? championId : null,
        OwnedUnits = section.List("all", ReadUnit).ByKey("units", unit => unit.Id, unit => unit),
        ListOfTeams = section.List("teams", team => team.Values<string>().OfType<string>().Where(id => id.Length > 0).ToList()),
    };

    private UnitInfo ReadUnit(JToken entry)
    {
        var unit = new UnitInfo
        {
            Id = entry.TextOrEmpty("instanceId"),
            DefinitionId = entry.TextOrEmpty("typeId"),
            CurrentXp = entry.Int("xp"),
            Level = entry.Int("level"),
            Tier = entry.Int("tier"),
            EquippedPerks = entry.Texts("perks"),
        };

        // Units read before the definitions exist stay unbound, and their computed values throw
        // until SetUnitDefinition is called.
        if (session.HasData)
            unit.SetUnitDefinition(session.Data);

        return unit;
    }

    private void UpdateVisual(JObject section)
    {
        user.Customization = new CustomizationConfig
        {
            BodyId = section.Text("bodyTypeId"),
            SpriteOptions = section.Counts("sprites"),
            ProfilePhotoUrl = section.Text("profilePhotoUrl"),
        };
        Model?.VisualChanged();
    }

    private void UpdateInfo(JObject section)
    {
        user.CurrentXp = section.Int("xp");
        user.Level = section.Int("level");
        user.Name = section.TextOrEmpty("nick");
        user.Id = section.TextOrEmpty("id");
        user.CombatSkillId = section.Text("combatSkillId");
        user.WorldVersion = section.Text("version");
        user.Trophies = section.Int("trophies");
        // Falls back to the trophies read just above, so that line must run first.
        user.InitialTrophies = section.Int("initialTrophies", user.Trophies);
        user.TimedEffects = ReadTimedEffects(section, "timedEffects");
        user.TimedLocks = ReadTimedEffects(section, "timedLocks");
    }

    /// <summary>
    /// A missing key yields an empty list rather than keeping the old one. A section without
    /// "timedLocks" therefore clears the locks, and FindLock then finds none.
    /// </summary>
    private List<TimedUserEffect> ReadTimedEffects(JObject section, string key) => !section.Has(key)
        ? []
        : section.List(key, effect => new TimedUserEffect
        {
            EffectType = effect.TextOrEmpty("effectType"),
            LastsUntil = LocalTime(effect, "lastsUntil"),
            StartedAt = LocalTime(effect, "startedAt"),
        });

    private void UpdateQuestProgress(JObject section)
    {
        var regeneration = section.Object("regeneration");
        user.QuestProgress = new QuestProgress
        {
            Progress = section.Counts("progress")
                .Where(quest => !session.HasData || session.Data.Quests.ContainsKey(quest.Key))
                .ToDictionary(),
            DailyRegenerationTimestamp = session.ServerTimeToLocalTime(regeneration.Long("DAILY")),
            WeeklyRegenerationTimestamp = session.ServerTimeToLocalTime(regeneration.Long("WEEKLY")),
        };
    }

    private void UpdateAnalyticsData(JObject section) => user.AnalyticsData = new AnalyticsData
    {
        LastSessionStartTimestamp = section.Long("lastSessionStartTimestamp"),
        SessionNumber = section.Long("sessionNumber"),
        TotalTimeInGameInPreviousSessions = section.Long("totalTimeInGameInPreviousSessions"),
    };

    private void UpdateInbox(JObject section)
    {
        user.Inbox = new UserInbox
        {
            LastId = section.Int("lastId", 0),
            Messages = InboxMessageFactory.ParseMessages(section.Object("messages")),
        };
        // Raised after the new inbox is assigned, so handlers that read the profile get the new
        // messages.
        Model?.Events.FireInboxUpdated();
    }

    /// <summary>
    /// Moves the entry's UTC time from the server's clock to the device's, then turns it into a
    /// local DateTime.
    /// </summary>
    private DateTime LocalTime(JToken entry, string key) => Time.ToLocal(session.ServerTimeToLocalTime(entry.UtcTime(key)));
}
