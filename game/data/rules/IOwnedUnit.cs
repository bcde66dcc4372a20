namespace App.Data;

/// <summary>What the formulas need to know of a unit that a player owns.</summary>
public interface IOwnedUnit
{
    string DefinitionId { get; }

    UnitDefinition Definition { get; }

    int Level { get; }

    int CurrentXp { get; }

    int Tier { get; }
}
