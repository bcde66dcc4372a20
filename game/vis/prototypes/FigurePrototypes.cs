/*
 * Walks the drawn figures and registers a prototype for each unit and summoner under its
 * PrototypeId. Describe gathers the bodies, sounds, effects and health bar that follow from the
 * art, while Projectile does the same for what the figure shoots. Bodies and projectiles are
 * wrapped in templates around factories, so Register itself only passes on how to make them.
 * UiBattleFactory later loads these entries by the same paths.
 */
using App.Effects;
using App.Figures;

namespace App.Vis;

/// <summary>Registers the prototype of every unit and summoner that has been drawn.</summary>
internal sealed class FigurePrototypes : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        // Units get a separate template for each star count, because the drawing itself depends on
        // the stars.
        foreach (var art in FigureArt.All.Where(art => art.Role == FigureRole.Unit))
            catalog.Add(Paths.UnitPrototypeDir + art.PrototypeId, () => Describe(art, stars => new Template(() => Bodies.Of(art, stars))));

        foreach (var art in FigureArt.All.Where(art => art.Role == FigureRole.Summoner))
        {
            // A summoner looks the same at every star count, so one template, drawn with one star,
            // serves both the visual path and all variants of the prototype.
            var body = new Template(() => Bodies.Of(art, stars: 1));
            catalog.Add(Paths.CharacterVisualDir + art.PrototypeId, body);
            catalog.Add(Paths.CharacterPrototypeDir + art.PrototypeId, () => Describe(art, _ => body));
        }
    }

    private static SceneObject Describe(FigureArt art, Func<int, Template> body) => new(art.PrototypeId, new Prototype
    {
        Stars = [.. art.Stars.Values.Select(stars => new Prototype.StarsVisual(stars, body(stars), art.Portrait(stars)))],
        CustomDatas = [WeaponType(art)],
        Projectile = art.Projectile is null ? null : new Template(() => Projectile(art, ProjectileArt.Of(art.Projectile))),
        AttackSfx = FigureSounds.Attack(art),
        ImpactSfx = FigureSounds.Impact(art),
        DeathSfx = FigureSounds.Death(art),
        SummonSfx = FigureSounds.Summon(art),
        ImpactEffect = HitTemplates.Impact(art.Weapon),
        SummonEffect = art.Role == FigureRole.Summoner ? FieldTemplates.Summon(art.IsHero) : null,
        AbilityEffect = art.Role == FigureRole.Summoner ? FieldTemplates.Staff(art.IsHero) : null,
        DestructionComponent = art.Role == FigureRole.Summoner ? DamageTemplates.Stages : null,
        HealthBar = Resources.Require<Template>(art.Role == FigureRole.Summoner ? Bar.TemplatePath : VisTemplates.SmallBar),
        DontUseGroundTouchEffect = art.Gait is Gait.Floater or Gait.Planted,
    });

    /// <summary>
    /// The projectile has one body, but is listed under each of the shooter's star counts so that
    /// GetBattleVisual finds an exact match and logs no warning. Weapon type, impact sounds and
    /// impact effect come from the shooter, since the projectile's art does not supply them here.
    /// </summary>
    private static SceneObject Projectile(FigureArt shooter, ProjectileArt art)
    {
        var body = new Template(() => Bodies.Of(art));
        return new SceneObject(art.Name, new Prototype
        {
            Stars = [.. shooter.Stars.Values.Select(stars => new Prototype.StarsVisual(stars, body))],
            CustomDatas = [WeaponType(shooter)],
            ImpactSfx = FigureSounds.Impact(shooter),
            ImpactEffect = HitTemplates.Impact(shooter.Weapon),
        });
    }

    /// <summary>
    /// Stored as the enum member's name, such as "Cutting", so renaming a member also changes this
    /// data.
    /// </summary>
    private static Prototype.CustomData WeaponType(FigureArt art) => new("weaponType", art.Weapon.ToString());
}
