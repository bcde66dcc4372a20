namespace App.Battle;

/// <summary>The player's side advances towards larger positions, every other side towards smaller ones.</summary>
public enum CombatSide
{
    Player,
    Enemy,
    Neutral,
}

/// <summary>The geometry of the sides.</summary>
public static class CombatSides
{
    public static CombatSide FlipSide(this CombatSide side) => side == CombatSide.Player ? CombatSide.Enemy : CombatSide.Player;

    /// <summary>The sign of "ahead": 1 or -1.</summary>
    public static float Direction(this CombatSide side) => side == CombatSide.Player ? 1 : -1;

    /// <summary>A point far beyond the opposing end of any field.</summary>
    public static float Horizon(this CombatSide side) => side.Direction() * 1000;
}
