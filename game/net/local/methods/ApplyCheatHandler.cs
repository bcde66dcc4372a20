/*
 * Raises a profile to a rich test state in one request: currencies, level, one upgrade, stamina,
 * mission records, items and units. Currencies grow with each request, while item counts are set
 * and the units are rebuilt from nothing.
 */
using App.User;

namespace App.Net.Methods;

/// <summary>Gives the player everything worth trying out.</summary>
public static class ApplyCheatHandler
{
    private const int Level = 10;

    private static readonly string[] Team = ["Peasant1", "Grandpa1", "Wall1", "Berserker1", "Angela1"];

    private static readonly (string Id, int Count)[] Items =
    [
        ("Iron_Ore", 20), ("Flask", 5), ("Green_Mushroom", 10), ("Red_Mushroom", 10), ("Paper", 3), ("Black_Powder", 10),
        ("Ink", 10), ("Tape", 10), ("Chicken_Feather", 20), ("Brittle_Stick", 10), ("Rusty_Nails", 20), ("Sapphire", 3),
        ("Lesser_Fire_Spirit", 15), ("Lesser_Air_Spirit", 15), ("Lesser_Earth_Spirit", 15), ("Lesser_Water_Spirit", 15),
    ];

    public static ActionResponse Process(IEditableUser user, ApplyCheatRequest request, int time)
    {
        var profile = user.Profile;
        profile.SoftCurrency += 100000;
        profile.HardCurrency += 10000;
        profile.Level = Level;
        profile.Upgrades["Energy"] = "Energy5";
        user.Stamina.Refill();

        var oneStar = new Progress.MissionRecord(1);
        foreach (var missionId in user.Data.Missions.Keys)
            profile.Progress.UpdateMissionRecord(missionId, oneStar);

        foreach (var (itemId, count) in Items)
            profile.Inventory.Items[itemId] = count;

        // The first team is emptied together with the owned units, so that it keeps no ids of
        // units that are gone.
        profile.Teams.ListOfTeams[0].Clear();
        profile.Teams.OwnedUnits.Clear();
        // Collects the forms that some unit evolves into, so that only first forms are added: if A
        // evolves into B and B into C, the player gets A alone.
        var evolved = user.Data.Units.Values.Select(unit => unit.EvolvesInto).ToHashSet();
        foreach (var unit in user.Data.Units.Values.Where(unit => unit.InTheGame && !evolved.Contains(unit.Id)))
            user.AddUnit(user.GetNewUnitId(), unit.Id, Team.Contains(unit.Id), Level);

        return new EmptyResponse();
    }
}
