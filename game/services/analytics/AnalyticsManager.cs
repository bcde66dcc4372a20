/*
 * Sends events to the analytics service, topped up with standard properties: the client's version
 * and, once the session has a user, that player's level, balances and upgrades. The named Track
 * methods build a small dictionary and hand it to Track(type, data), which merges and sends it;
 * battle events take the same way. The session methods call the service directly, and a pause is
 * passed on only after SessionStart has run.
 */
using App.Net;
using App.Shell;
using App.User;
using Lib.Analytics;
using Lib.Core;
using Properties = System.Collections.Generic.Dictionary<string, object>;

namespace App.Services;

/// <summary>Turns sessions, tutorial steps, notifications and battles into events that carry the player's current figures.</summary>
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Event property and upgrade name. AddPlayerData writes a value for each pair, owned or not,
    /// so these keys are present whenever player data is.
    /// </summary>
    private static readonly (string Key, string Upgrade)[] ReportedUpgrades =
    [
        ("spell_lightning_lvl", "Lightning"), ("spell_healing_lvl", "Healing"), ("spell_pillaroffire_lvl", "FirePillar"),
        ("spell_battlerage_lvl", "Battlerage"), ("energy_upgrade_lvl", "BonusEnergy"), ("hitpoints_upgrade_lvl", "HP"),
    ];

    private readonly AnalyticsServices services;
    private bool sessionStarted;

    public AnalyticsManager(AnalyticsServices services)
    {
        this.services = services;
        services.Events.Init(Settings.Get(Version_Platform.Test ? "ANALYTICS_DEV_TOKEN" : "ANALYTICS_PROD_TOKEN", $"{Guid.Empty}"));
    }

    /// <summary>One for the whole run; it outlives restarts of the game.</summary>
    public static AnalyticsManager Instance => Stage.Current.Host.Service(() => new AnalyticsManager(AnalyticsServices.Current));

    /// <summary>Set by the root. Until it has a player, events describe only the client.</summary>
    public Session? Session { get; set; }

    public void Track(string type) => Track(type, []);

    /// <summary>Adds the standard properties that <paramref name="data"/> lacks to it, and sends it.</summary>
    public void Track(string type, Properties data)
    {
        // TryAdd lets a value set by the caller win over the standard one of the same key. The
        // additions stay in the caller's dictionary.
        foreach (var (key, value) in GetStandardData())
            data.TryAdd(key, value);
        services.Events.Track(type, data);
    }

    public void SessionStart(string userId)
    {
        // The id goes first, so that the service knows the user when the session event arrives.
        services.Events.Identify(userId);
        services.Events.SessionStart(GetStandardData());
        sessionStarted = true;
    }

    public void SessionEnd() => services.Events.SessionEnd(GetStandardData());

    public void SessionPause(bool paused)
    {
        // The game can be paused before the boot has reached SessionStart, when there is no
        // session to report on.
        if (sessionStarted)
            services.Events.SessionStatus(paused);
    }

    public void TrackTutorialPartFinished(string partId, bool final) =>
        Track("tutorial_step", new() { ["part"] = partId, ["final"] = final });

    public void TrackNotificationOpen(string type, string message) =>
        Track("notification_open", new() { ["type"] = type, ["message"] = message });

    /// <summary>
    /// Stamina and the session counters come from the profile, the rest from the user. The caller's
    /// HasUser check is the guard for both.
    /// </summary>
    private static void AddPlayerData(Properties data, IUser user, UserProfile profile)
    {
        // Counts from 1: a player without a finished mission is at level 1, and one with 4 is at
        // level 5.
        data["current_level"] = user.GetFinishedMissionCount() + 1;
        data["user_level"] = user.Level;
        data["coins_balance"] = user.SoftCurrency;
        data["gems_balance"] = user.HardCurrency;
        data["xp_balance"] = user.CurrentXp;
        data["stamina_balance"] = profile.StaminaPve.Value;
        data["stamina_max"] = profile.StaminaPve.MaxValue;
        data["pvp_stamina_balance"] = profile.StaminaPvp.Value;
        data["medals_balance"] = user.Medals;
        data["trophies_balance"] = user.Trophies;
        data["session_number"] = profile.AnalyticsData.SessionNumber;
        data["time_in_game"] = profile.AnalyticsData.TimeInGame / 1000;
        // Upgrade levels are sent as text: an owned "HP3" loses "HP" and gives "3", and an upgrade
        // that is not owned gives "0".
        foreach (var (key, upgrade) in ReportedUpgrades)
            data[key] = GetUpgradeLevelForAnalytics(user, upgrade);
    }

    /// <summary>An owned upgrade's id is its name followed by its level.</summary>
    private static string GetUpgradeLevelForAnalytics(IUser user, string upgrade) =>
        user.Upgrades.GetValueOrDefault(upgrade)?.Replace(upgrade, "") ?? "0";

    private Properties GetStandardData()
    {
        var data = new Properties { ["game_version"] = Version_Platform.Version, ["game_bundle_code"] = $"{Version_Platform.BundleCode}" };
        // Other builds lack the key instead of sending false, so a filter has to test for its
        // presence.
        if (Version_Platform.Test)
            data["dev"] = true;
        if (Session is { HasUser: true })
            AddPlayerData(data, Session.User, Session.UserProfile);
        return data;
    }
}
