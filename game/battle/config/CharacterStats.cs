namespace App.Battle;

/// <summary>A summoner as a battle uses it.</summary>
public sealed class CharacterStats
{
    public string Name { get; set; } = "";

    /// <summary>The body or skin.</summary>
    public string Id { get; set; } = "";

    public int Health { get; set; }

    /// <summary>The battle starts at the first level.</summary>
    public List<EnergyLevel> EnergyLevels { get; set; } = [];

    /// <summary>Energy per millisecond at the start.</summary>
    public float EnergyChargeSpeed { get; set; }

    /// <summary>The league of a player-versus-player opponent, 0 for the lowest.</summary>
    public int PvpTier { get; set; }
}

/// <summary>One level of a summoner's energy: its capacity, the price of the next level and the gain per millisecond.</summary>
public sealed record EnergyLevel(int Maximum, int Cost, float Rate);
