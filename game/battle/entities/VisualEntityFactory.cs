/*
 * Builds on the logic factory so that what it creates also gets a view. The overrides let the base
 * class make the entity, have visualFactory build a view for its id, and pass both to Show, which
 * attaches the view and returns the same id. Logic positions are multiplied by logicToVisualScale,
 * while a position read from another view is used as it is.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Also gives every summoner, unit and projectile a view. Effects have none: they are shown through events.</summary>
public sealed class VisualEntityFactory(IBattleFactory visualFactory, ComponentLookup lookup, IRunContext clock, float logicToVisualScale)
    : LogicEntityFactory(lookup, clock)
{
    /// <summary>
    /// A builder goes through the override below, which already shows it; wrapping that result in
    /// ShowUnit would attach a view twice.
    /// </summary>
    public override int CreateUnit(int summoningEntity, UnitStats unitStats) => unitStats.BuilderRange > 0
        ? CreateBuilderUnit(summoningEntity, unitStats)
        : ShowUnit(base.CreateUnit(summoningEntity, unitStats), Lookup.Visual[summoningEntity].Position);

    public override int CreateBuilderUnit(int summoningEntity, UnitStats product) =>
        ShowUnit(base.CreateBuilderUnit(summoningEntity, product), Lookup.Visual[summoningEntity].Position);

    public override int SpawnUnitAt(int owner, UnitStats unitStats, float pos) =>
        ShowUnit(base.SpawnUnitAt(owner, unitStats, pos), logicToVisualScale * pos);

    public override int UpdateFriendUnit(int entity, int owner, UnitStats unitStats, float position, int pauseMs) =>
        ShowUnit(base.UpdateFriendUnit(entity, owner, unitStats, position, pauseMs), logicToVisualScale * position);

    public override int CreateProjectile(int source, int target)
    {
        var projectile = base.CreateProjectile(source, target);
        var shooter = Lookup.Visual[source];
        var view = visualFactory.CreateProjectile(shooter, Lookup.Visual[target], projectile);
        return view is null ? projectile : Show(projectile, view, shooter.Position);
    }

    public override int CreateCharacter(CharacterStats stats, float position, CombatSide side)
    {
        var character = base.CreateCharacter(stats, position, side);
        return Show(character, visualFactory.CreateCharacter(stats, character), logicToVisualScale * position);
    }

    private int ShowUnit(int unit, float viewPosition)
    {
        // Comes before Show, because EventReporter reads the animation once an entity has a view.
        Lookup.Animation.AddComponent(unit, default);
        return Show(unit, visualFactory.CreateUnit(Lookup.Stats[unit], unit), viewPosition);
    }

    private int Show(int entity, IVisualUnit view, float viewPosition)
    {
        view.SetTeam(Lookup.Team[entity]);
        view.Position = viewPosition;
        // Comes last: adding the component sets off EventReporter's announcement, whose listeners
        // should find team and position already set.
        Lookup.Visual.AddComponent(entity, view);
        return entity;
    }
}
