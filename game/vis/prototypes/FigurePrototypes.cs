using App.Figures;
using Engine.Assets;
using Engine.Scene;

namespace App.Vis;

/// <summary>Registers the prototype of every unit and summoner that has been drawn.</summary>
internal sealed class FigurePrototypes : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        foreach (var art in FigureArt.All.Where(art => art.Role == FigureRole.Unit))
            catalog.Add(Paths.UnitPrototypeDir + art.PrototypeId, () => Describe(art, stars => new Template(() => Body(art, stars))));

        foreach (var art in FigureArt.All.Where(art => art.Role == FigureRole.Summoner))
        {
            var body = new Template(() => Body(art, stars: 1));
            catalog.Add(Paths.CharacterVisualDir + art.PrototypeId, body);
            catalog.Add(Paths.CharacterPrototypeDir + art.PrototypeId, () => Describe(art, _ => body));
        }
    }

    private static SceneObject Describe(FigureArt art, Func<int, Template> body) => new(art.PrototypeId, new Prototype
    {
        Stars = [.. art.Stars.Values.Select(stars => new Prototype.StarsVisual(stars, body(stars), art.Portrait(stars)))],
        CustomDatas = [new("weaponType", art.Weapon.ToString())],
        Projectile = art.Projectile is null ? null : new Template(() => Projectile(ProjectileArt.Of(art.Projectile), art.Stars)),
        DontUseGroundTouchEffect = art.Gait is Gait.Floater or Gait.Planted,
    });

    private static SceneObject Body(FigureArt art, int stars) => FigureBuilder.Build(art, stars).Root;

    private static SceneObject Projectile(ProjectileArt art, WholeRange grades)
    {
        var body = new Template(art.Build);
        var variants = grades.Values.Select(stars => new Prototype.StarsVisual(stars, body));
        return new SceneObject(art.Name, new Prototype { Stars = [.. variants] });
    }
}
