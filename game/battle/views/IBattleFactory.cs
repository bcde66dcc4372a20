namespace App.Battle;

/// <summary>
/// Makes the views of a battle. It is called in the middle of a step and must return a usable view at once, with its id set.
/// The presentation extends it with what only it needs (environments, drops, its configuration).
/// </summary>
public interface IBattleFactory
{
    IVisualUnit CreateUnit(UnitStats stats, int unitId);

    /// <summary>Null when the attacker has nothing to show for its shots, which then fly unseen.</summary>
    IVisualUnit? CreateProjectile(IVisualUnit attacker, IVisualUnit target, int projectileId);

    IVisualUnit CreateCharacter(CharacterStats stats, int charId);
}
