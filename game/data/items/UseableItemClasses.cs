namespace App.Data;

/// <summary>Who can use an item.</summary>
public enum UseableItemClasses
{
    No,
    Minion,
    Summoner,
}
