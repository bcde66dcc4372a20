using App.Data;

namespace App.User;

/// <summary>Changes the profile directly. The server is authoritative: its next reply overwrites these changes.</summary>
public interface IEditableUser : IPayer
{
    IData Data { get; }

    UserProfile Profile { get; }

    TimedCurrencyReplenish Stamina { get; }

    void AddReward(Reward reward);

    void AddItems(string itemId, int count);

    bool AddXpToUnit(UnitInfo unit, int xp);

    /// <summary>Pays without checking. The time, in Unix seconds, is when any stamina is spent.</summary>
    void Pay(Cost cost, int time);

    void AddUnit(string unitId, string definitionId, bool addToParty, int level = 1);

    void RemoveUnit(string unitId);

    string GetNewUnitId();

    int RandomInt(int range);

    float RandomFloat();
}
