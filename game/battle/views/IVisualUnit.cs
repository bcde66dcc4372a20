namespace App.Battle;

/// <summary>All that the simulation knows of an entity's on-screen body.</summary>
public interface IVisualUnit
{
    /// <summary>The entity id, set by the factory that makes the view.</summary>
    int Id { get; set; }

    /// <summary>Along the battlefield, in view units.</summary>
    float Position { get; set; }

    int Health { get; set; }

    int MaxHealth { get; set; }

    void SetTeam(CombatSide side);

    void SetAnimationState(AnimationStates state);
}
