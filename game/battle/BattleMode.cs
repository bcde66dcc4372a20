namespace App.Battle;

/// <summary>Whether the opponent is a mission's computer team or another player's team.</summary>
public enum BattleMode
{
    Pve,
    Pvp,
}
