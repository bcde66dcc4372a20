/*
 * Applies rewards, payments and unit changes to the profile in memory. AddReward and Pay each
 * finish with one currency event, after the balances and items have changed. AddReward works
 * through AddItems, AddUnit, AddXpToUnit and AddExperience, of which the last three raise events
 * of their own along the way.
 */
using App.Data;

namespace App.User;

public sealed partial class UserModel : IEditableUser
{
    private List<string> CurrentTeam => Profile.Teams.ListOfTeams[Profile.Teams.CurrentTeam];

    public void AddReward(Reward reward)
    {
        Profile.SoftCurrency += reward.Soft;
        Profile.HardCurrency += reward.Hard;

        foreach (var (itemId, count) in reward.Items)
            AddItems(itemId, count);

        foreach (var (definitionId, count) in reward.Units)
        {
            for (var added = 0; added < count; added++)
                AddUnit(GetNewUnitId(), definitionId, addToParty: true);
        }

        // Runs after the new units are added, so those that joined the current team gain too. Each
        // member gets the full amount, not a share.
        if (reward.UnitExperience > 0)
            GetTeam(Profile.Teams.CurrentTeam).ForEach(unit => AddXpToUnit(unit, reward.UnitExperience));

        AddExperience(reward.Experience);
        Events.FireCurrencyChanged();
    }

    public void AddItems(string itemId, int count) => Items[itemId] = Items.GetValueOrDefault(itemId) + count;

    public bool AddXpToUnit(UnitInfo unit, int xp)
    {
        var levelBefore = unit.Level;
        (unit.Level, unit.CurrentXp) = Data.Utils.PredictLevelUp(unit, xp);

        Events.FireUnitUpdated(unit.Id);
        if (unit.Level != levelBefore)
            Events.FireUnitLeveledUp(unit.Id);

        return true;
    }

    public void Pay(Cost cost, int time)
    {
        Profile.SoftCurrency = Math.Max(0, SoftCurrency - cost.Soft);
        Profile.HardCurrency = Math.Max(0, HardCurrency - cost.Hard);

        if (cost.Stamina > 0)
            Stamina.Deplete(cost.Stamina, time);

        if (cost.PvpStamina > 0)
            PvpStamina.Deplete(cost.PvpStamina, time);

        foreach (var (itemId, count) in cost.Items)
        {
            // The subtraction reads the entry first, so an item that isn't held throws. An entry
            // that falls to 0 is removed, not kept.
            if ((Items[itemId] -= count) == 0)
                Items.Remove(itemId);
        }

        Events.FireCurrencyChanged();
    }

    public void AddUnit(string unitId, string definitionId, bool addToParty, int level = 1)
    {
        var unit = new UnitInfo { Id = unitId, DefinitionId = definitionId, Level = level };
        unit.SetUnitDefinition(Data);
        Units.Add(unitId, unit);

        var team = CurrentTeam;
        // A unit joins only if the team has room and no member of the same definition; otherwise
        // it is still owned.
        if (addToParty && team.Count < MaxUnitsInTeam && team.TrueForAll(member => Units[member].DefinitionId != definitionId))
            team.Add(unitId);

        Events.FireUnitAdded(unitId);
    }

    public void RemoveUnit(string unitId)
    {
        // Comes first so that listeners can still find the unit by its id.
        Events.FireUnitRemoved(unitId);
        Profile.Teams.ListOfTeams.ForEach(team => team.Remove(unitId));
        Units.Remove(unitId);
    }

    public string GetNewUnitId() => $"{++Profile.LastUnitId}";

    public int RandomInt(int range) => Rng.Range(0, range);

    public float RandomFloat() => Rng.Value;

    private void AddExperience(int experience)
    {
        var cap = Data.Globals.MaxSummonerLevel;
        var levelBefore = Level;
        // At the cap, further experience is dropped.
        if (levelBefore >= cap)
            return;

        Profile.CurrentXp += experience;
        while (Level < cap && CurrentXp >= XpToNextLevel)
        {
            // Must come before the level rises, since XpToNextLevel depends on Level. If levels 1
            // and 2 need 100 and 150, 120 points at level 1 give level 2 with 20 left.
            Profile.CurrentXp -= XpToNextLevel;
            Profile.Level++;
        }

        if (Level != levelBefore)
            Events.FireLeveledUp(Level);
    }
}
