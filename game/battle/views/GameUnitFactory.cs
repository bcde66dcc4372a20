/*
 * Makes views that are plain GameUnit objects with nothing to draw; characters and units take
 * their name from the stats id, and projectiles share a fixed one.
 */
namespace App.Battle;

/// <summary>Views for a battle that nobody watches.</summary>
public sealed class GameUnitFactory : IBattleFactory
{
    public IVisualUnit CreateUnit(UnitStats stats, int unitId) => new GameUnit(stats.Id) { Id = unitId };

    public IVisualUnit CreateProjectile(IVisualUnit attacker, IVisualUnit target, int projectileId) =>
        new GameUnit("Projectile") { Id = projectileId };

    public IVisualUnit CreateCharacter(CharacterStats stats, int charId) => new GameUnit(stats.Id) { Id = charId };
}
