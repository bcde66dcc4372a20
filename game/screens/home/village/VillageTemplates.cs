/*
 * Builds the home scene as one tree of objects when the catalog asks for it. Village hangs the
 * buildings, the end markers and the countryside on a single root, and each building is made by
 * the same recipe. The badges are handed to the scene component through out arguments while the
 * tree grows. The preset names tie the tree to LandingScene.SetPreset, so they must match the
 * colour versions given to each building.
 */
using App.Scenery;
using App.Ui;
using App.Vis;
using Engine.Animation;
using Engine.Drawing;
using Engine.Input;
using Lib.Ui;
using static App.Scenery.Ambience;

namespace App.Screens.Home;

/// <summary>The home scene: seven buildings in two rows on the village green, all of them in the opening view.</summary>
public sealed class VillageTemplates : ICatalogSection
{
    private const string Folder = "Sprites/Village/";
    /// <summary>
    /// The end markers stand at -10.5 and 10.5, so LandingScene measures a length of 21 and sets
    /// the ends at half of it to either side.
    /// </summary>
    private const float HalfLength = 10.5f, Horizon = 0.9f, BackRow = -0.1f, FrontRow = -3.5f;

    private static readonly SceneryArt Vale = new(Paths.EnvVisualDir + "Vale"), Green = new(Folder + "Green");
    private static readonly Vector3 Soot = new(-0.2f, -0.25f, -0.25f);
    /// <summary>
    /// The pairs are seconds and degrees: the hen rests for 1.8 seconds, dips twice to -35 and is
    /// level again by 2.7. The first and last angles are both 0, so the loop has no jump.
    /// </summary>
    private static readonly Clip Peck = new Clip("Peck", 3, loop: true)
        .Rotate("", (0, 0), (1.8f, 0), (2, -35), (2.2f, -10), (2.4f, -35), (2.7f, 0), (3, 0));

    public void Register(Catalog catalog) => catalog.AddScene(RCUiConfig.Scene.Landing, () => [Village()]);

    private static SceneObject Village()
    {
        // Both must exist before the buildings, which take their click actions from doors and
        // write their badges into scene.
        var scene = new LandingScene();
        var doors = new LandingSceneEventHandler { LandingScene = scene };
        var path = new SceneObject("Path",
            Building(VillageNames.Tavern, "Tavern", "STR_HOME_TAVERN", doors.OnTavernButtonClick).At(-5.9f, BackRow)
                .With(Smoke(0.7f, 2.85f, Color.White.WithAlpha(0.75f))),
            Building(VillageNames.SummonTent, "SummoningTent", "STR_HOME_SUMMON", doors.OnGachaButtonClick).At(-2, BackRow)
                .With(Sparkles(), Badge("GachaNotif").Ref(out scene.GachaNotif)),
            Building(VillageNames.Board, "Arena", "STR_HOME_ARENA", doors.OnPVPButtonClick).At(2, BackRow),
            Building(VillageNames.Workshop, "Workshop", "STR_HOME_WORKSHOP", doors.OnCraftingButtonClick).At(5.9f, BackRow)
                .With(Smoke(-0.76f, 2.65f, Color.Hex(0xd8d4e0, 0.75f))),
            Building(VillageNames.TeamTent, "TeamTent", "STR_HOME_TEAM", doors.OnPartyButtonClick).At(-4.1f, FrontRow),
            Building(VillageNames.Gate, "Gate", "STR_HOME_ADVENTURE", doors.OnPVEButtonClick).At(0, FrontRow)
                .Set<SpriteButton>(gate => gate.AlwaysShine = true),
            Building(VillageNames.Caravan, "Caravan", "STR_HOME_TRADER", doors.OnTraderButtonClick).At(4.1f, FrontRow)
                .With(Badge("ChestNotif").Ref(out scene.ChestNotif)));

        scene.LeftObj = new SceneObject("Left").At(-HalfLength, 0).Transform;
        scene.RightObj = new SceneObject("Right").At(HalfLength, 0).Transform;
        scene.ZoomLineTransform = path.Transform;
        var presets = new VisualPresetController { PresetTypes = [LandingScene.NormalPreset, LandingScene.DamagedPreset] };
        return new SceneObject(VillageNames.Village, scene, doors, presets, scene.LeftObj.Owner, scene.RightObj.Owner, path)
            .With(Countryside().Build());
    }

    /// <summary>
    /// The name also travels in the click event that SpriteButton sends. The outline has to stay
    /// the first child, because SpriteButton takes that one for its glow. The plaque's text is
    /// looked up once, while building, and is blank when there is no current UiContext.
    /// </summary>
    private static SceneObject Building(string name, string art, string labelId, Action onClick)
    {
        var walls = new SpriteRenderer($"{Folder}{art}#building", order: 1);
        // The collider is derived from the art's bounds: a sprite of 3 by 2 gets one of 2.7 by 2.1
        // with its centre 0.25 lower, so it reaches 0.3 below the art and stops 0.2 short of its
        // top.
        var bounds = walls.Sprite!.Bounds;
        return new SceneObject(name,
            walls,
            new VisualPreset { ColorVersions = [new(LandingScene.NormalPreset, default), new(LandingScene.DamagedPreset, Soot)] },
            new SpriteButton { ClickAction = onClick },
            new BoxCollider { Size = bounds.Size + new Vector2(-0.3f, 0.1f), Offset = bounds.Center - new Vector2(0, 0.25f) },
            new SceneObject("Outline", new SpriteRenderer($"{Folder}{art}#outline")),
            new SceneObject("Plaque", new SpriteRenderer(Green.PathOf("plaque"), order: 2),
                new SceneObject("Name", new WorldText { Text = UiContext.Current?.Text(labelId) ?? "", FontSize = 27, SortingOrder = 3 }))
                .At(0, -0.26f));
    }

    /// <summary>
    /// Orders 4 and 5 lift it above the walls, plaque and name, which use 1 to 3. The scale sits on
    /// the disc alone, so the mark keeps its own size.
    /// </summary>
    private static SceneObject Badge(string name) => new SceneObject(name,
        new SceneObject("Disc", new SpriteRenderer(Skin.Badge, order: 4)).Scaled(1.4f),
        new SceneObject("Mark", new WorldText { Text = "!", SortingOrder = 5 })).At(1.05f, -0.1f).Pulsing();

    private static SceneObject Sparkles() => new SceneObject("Sparkles", new ParticleEmitter(Skin.Sparkle)
    {
        Rate = 4,
        Area = new Vector2(0.9f, 0.5f),
        Speed = 0.35f,
        Lifetime = 1.4f,
        Size = (0.14f, 0.26f),
        SizeOverLife = [0, 1, 0.4f],
        SortingOrder = 2,
    }).At(0, 0.5f);

    /// <summary>
    /// The second hen is mirrored by its negative width and plays at 0.8 speed, so its loop lasts
    /// 3.75 seconds against 3 and the two do not keep pecking in step.
    /// </summary>
    private static Landscape Countryside() => new(Vale, Color.Hex(0x4aa3ea), Color.Hex(0x62b044))
    {
        Horizon = Horizon,
        GroundArt = Green,
        Sky = [Vale.Piece("sun", 0, 2.7f), Clouds(Vale, 1.8f)],
        Far = [Flock(-4, 2.4f, Color.Hex(0x4a6a9c))],
        Middle = [Farmland.Windmill(Vale, 0, 0.35f, 0.5f), Vale.Piece("castle", 3.9f, 0.9f, 0.6f)],
        Ground =
        [
            Green.Piece("lanes", 0, -1.5f),
            Vale.Several("tree", -0.4f, 0.95f, -8.4f, 8.5f, -10.1f, 10.1f).InTheWind(0.8f),
            Vale.Several("fence", -0.35f, 0.7f, -3.9f, 4),
            Green.Piece("well", -0.05f, -1.05f, 0.85f),
            Green.Several("lamp", -1.25f, 0.85f, -3.85f, 4.05f),
            Vale.Several("sunflowers", -3.1f, 0.85f, -6.5f, 6.6f, -9.6f).InTheWind(2.5f),
            Vale.Piece("haystack", 9, -3.2f),
            Vale.Piece("scarecrow", -8.7f, -3.7f).Swaying(2, 4),
            Vale.Several("turnips", -4.2f, 1, -9, 9.3f),
            Green.Piece("hen", -2.1f, -2.7f).Playing(Peck),
            Green.Piece("hen", 6.2f, -2.2f).Scaled(-1, 1).Playing(Peck).Set<ClipPlayer>(hen => hen.Speed = 0.8f),
            Vale.Several("bush", -5.45f, 0.9f, -9.8f, -6.2f, -2.1f, 2.1f, 6.2f, 9.6f),
        ],
        Weather = [Petals()],
    };
}
