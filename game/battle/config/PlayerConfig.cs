using App.Data;

namespace App.Battle;

/// <summary>One side of a battle.</summary>
public sealed class PlayerConfig
{
    public required CharacterStats Stats { get; init; }

    public List<UnitStats> Team { get; init; } = [];

    public EffectStats? Skill { get; init; }

    public List<EffectStats> Consumables { get; init; } = [];

    /// <summary>The pattern of a mission's enemy. An enemy without one plays by buttons, like another player.</summary>
    public AIDefinition? AISetup { get; init; }
}
