/*
 * Registers the game scene and the shared battle templates with the catalog, each as a path paired
 * with a builder. The builders make a SceneObject tree in code and wire a component to its
 * renderers while the tree is put together. Bar, ProjectileTrail and ColorFilterAddon later load
 * theirs by the same TemplatePath constants and require the matching component on it.
 */
using App.Ui;
using Engine.Drawing;
using static App.Vis.RCBattlePoolData;

namespace App.Vis;

/// <summary>The battle scene, and the templates that every battle shares.</summary>
internal sealed class VisTemplates : ICatalogSection
{
    public const string SmallBar = Bar.TemplatePath + "Small";

    private const string BarArt = "Sprites/Battle/health_bar";

    public void Register(Catalog catalog)
    {
        catalog.AddScene(RCUiConfig.Scene.Game, () => [new("BattleSession", new BattleSession()), new(BattlePool.ContainerName)]);
        catalog.Add(Bar.TemplatePath, HealthBar);
        // Built by its own call of HealthBar, so the scaling to 60% width and 75% height leaves
        // the full-size bar alone.
        catalog.Add(SmallBar, () => HealthBar().Scaled(0.6f, 0.75f));
        catalog.Add(Paths.DropItemPath, Drop);
        catalog.Add(ProjectileTrail.TemplatePath, Trail);
        catalog.Add(ColorFilterDb.TemplatePath, () => new("", new ColorFilterDb()));
        catalog.Add(VisualMaterials.TemplatePath, () => new("", new VisualMaterials()));
        catalog.Add(CameraRig.TemplatePath, () => new("", new Camera()));

        catalog.Add(RCBattleCache.TemplatePath, () => new("", new RCBattleCache
        {
            PoolRecs = [new("Unit", 4, 40), new("Projectile", 4, 40), new("GroundStep", 16, 120)],
        }));
        catalog.Add(RCBattlePooler.TemplatePath, () => new("", new RCBattlePooler()));
        catalog.Add(RCBattlePoolData.TemplatePath, () => new("", new RCBattlePoolData
        {
            PoolRecs =
            [
                new(GroupType.Unit, 4, 40), new(GroupType.Projectile, 4, 40), new(GroupType.Builder, 2, 4), new(GroupType.Summoner, 1, 1),
                new(GroupType.Effect, 1, 2), new(GroupType.GroundStep, 16, 120, UseMinimalCount: false),
            ],
        }));
    }

    private static SceneObject HealthBar()
    {
        var fill = Resources.Require<Sprite>(BarArt + "#player");
        var bar = new Bar { PlayerFill = fill, EnemyFill = Resources.Require<Sprite>(BarArt + "#enemy") };
        // The fill is pivoted at its left end, so it is moved left by half its width to sit
        // centred. With a width of 2 it starts at -1, and at half health it covers -1 to 0.
        return new SceneObject("Bar", bar,
            new SceneObject("Back", new SpriteRenderer(BarArt + "#back")),
            new SceneObject("Fill", new SpriteRenderer(fill, order: 1).Ref(out bar.Fill)).At(-fill.Bounds.Width / 2, 0),
            new SceneObject("Frame", new SpriteRenderer(BarArt + "#frame", order: 2)));
    }

    private static SceneObject Drop()
    {
        // Both curves end at 1.4: the item climbs to 0.9 by 0.4 and on to 1.3, while it is opaque
        // from 0.1 to 1 and then fades out.
        var drop = new DropItem
        {
            SpriteRen = new SpriteRenderer(),
            TextMesh = new WorldText { SortingOrder = 1 },
            PositionCurve = Curve.Smooth((0, 0), (0.4f, 0.9f), (1.4f, 1.3f)),
            AlphaCurve = Curve.Linear((0, 0), (0.1f, 1), (1, 1), (1.4f, 0)),
        };
        return new SceneObject("DropItem", drop,
            new SceneObject("Icon", drop.SpriteRen).Scaled(0.6f),
            new SceneObject("Text", drop.TextMesh).At(0.4f, -0.25f));
    }

    private static SceneObject Trail()
    {
        var trail = new ProjectileTrail();
        // The widths are not set here, because ProjectileTrail.Add works them out for each
        // projectile from its two points.
        var streak = new TrailRenderer { Duration = 0.16f, StartColor = Color.White.WithAlpha(0.6f), SortingOrder = -1 };
        return new SceneObject("Trail", trail, streak.Ref(out trail.TrailRen));
    }
}
