using App.Net;
using Newtonsoft.Json.Linq;

namespace App.User;

/// <summary>Reads other players' public profiles, which friend lists, inbox messages and candidate replies all carry.</summary>
public static class FriendReader
{
    /// <summary>The profile alone, without the player's id and name; none when the value is absent.</summary>
    public static Friend? ReadFriendProfile(JToken? profile) => profile is null or { Type: JTokenType.Null } ? null : Read(profile);

    /// <summary>A profile named by the "id" and "nick" of an entry, which may be the profile object itself.</summary>
    public static Friend ReadNamed(JToken entry, JToken profile)
    {
        var friend = Read(profile);
        friend.Id = entry.TextOrEmpty("id");
        friend.Name = Nick(entry);
        return friend;
    }

    public static string Nick(JToken entry) => entry.Text("nick") ?? entry.TextOrEmpty("id");

    private static Friend Read(JToken profile)
    {
        var trophies = profile.Int("trophies", 0);
        return new Friend
        {
            Champion = ReadUnit(profile.Object("champion")),
            LastKnownLevel = profile.Int("level"),
            LastMainMissionId = profile.Text("highestMissionId"),
            LastKnownTrophies = trophies,
            LastKnownInitialTrophies = profile.Int("initialTrophies", trophies),
            ActiveSpell = profile.Text("spell"),
            HealthUpgrade = profile.Text("health"),
            EnergyUpgrade = profile.Text("energy"),
            Units = profile.List("team", ReadUnit),
        };
    }

    private static FriendUnit ReadUnit(JToken unit) => new()
    {
        Level = unit.Int("level"),
        Id = unit.TextOrEmpty("prototypeId"),
        EquippedPerks = unit.Texts("equippedPerks"),
    };
}
