/*
 * Stores the values written to it and ignores team and animation changes, so a battle can use it
 * without drawing anything.
 */
namespace App.Battle;

/// <summary>A view with no body.</summary>
public sealed class GameUnit(string name) : IVisualUnit
{
    public string Name { get; } = name;

    public int Id { get; set; }

    public float Position { get; set; }

    public int Health { get; set; }

    public int MaxHealth { get; set; }

    public void SetTeam(CombatSide side)
    {
    }

    public void SetAnimationState(AnimationStates state)
    {
    }
}
