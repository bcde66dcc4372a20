/*
 * Builds in code the templates that the cut-scenes load by path: the dark sheet, the boss backdrop
 * and two zoom curves. Register only stores the makers in the catalog under the paths that DimBg
 * and BossLevelIntroCutScene declare. The backdrop joins a clip, its pictures and a title with one
 * hidden caption per boss, of which BossIntroController later shows one. Object names tie these
 * together, so a renamed object must be renamed wherever it is looked up.
 */
using App.Effects;
using App.Figures;
using App.Shell;
using App.Vis;
using Engine.Animation;
using Engine.Drawing;
using Lib.Vis;
using static App.Effects.Pieces;

namespace App.CutScenes;

/// <summary>The dark sheet of a cut, and the backdrop, captions and zooms of a boss's introduction.</summary>
internal sealed class CutSceneTemplates : ICatalogSection
{
    /// <summary>
    /// 2.7 seconds, a little longer than the caption step, so the pieces do not run out before that
    /// step destroys the backdrop.
    /// </summary>
    private const float Seconds = BossLevelIntroCutScene.CaptionSeconds + 0.2f;

    public void Register(Catalog catalog)
    {
        // On the foremost layer, so that it covers the weather too.
        catalog.Add(DimBg.TemplatePath, () =>
            new SceneObject("DimBg", new DimBg(), new SpriteRenderer(Sprite.White, int.MaxValue) { Color = Hue.Night })
                .OnLayer(Layers.ByName(nameof(ParallaxLayer.OrderType.Fg1))));
        catalog.Add(BossLevelIntroCutScene.BackdropPath, Backdrop);
        catalog.Add(BossLevelIntroCutScene.NormalZoomPath, () => Zoom(-1.7f));
        catalog.Add(BossLevelIntroCutScene.BigZoomPath, () => Zoom(-1.3f));
    }

    /// <summary>
    /// Keys are seconds and the change of zoom: out by 0.15 at first, then in to the given amount
    /// at 0.45 seconds. The extra big boss gets -1.3 instead of -1.7, since it needs less
    /// magnifying.
    /// </summary>
    private static SceneObject Zoom(float by) => new("Zoom", new AnimCurve { Curve = Curve.Smooth((0, 0), (0.12f, 0.15f), (0.45f, by)) });

    private static SceneObject Backdrop()
    {
        // Finds the title by its name. It waits at 9 until 0.2 seconds, shoots in to -0.25,
        // settles at 0 and then drifts slowly to -0.15.
        var clip = new Clip(AnimationEffect.Playing, Seconds)
            .MoveX("Title", (0, 9), (0.2f, 9), (0.42f, -0.25f), (0.55f, 0), (Seconds, -0.15f))
            .On<BossIntroController>(0, _ => Root.Instance.Sound.PlaySfx(Fx.Sound("boss_intro")));
        var backdrop = Fx.Animation(clip,
            Still(Art.BossSky).Sized(8.4f),
            Picture(Art.Rays, Hue.Gold).Sized(19).At(-2.4f, -0.2f).For(Seconds).Spin(30).Fade(0.45f),
            Still(Art.BossGround).At(0, -1.45f),
            Stream(Art.Sparkle, Hue.Gold, 36, 13, 0.3f, 5, direction: 75).At(0, -1.5f).For(Seconds),
            Picture(Art.Bang, Hue.Spark).Sized(40).For(0.25f).Fade(1, 0));

        // The view is filled whatever the zoom, so all of it hangs from an object that follows the camera.
        var view = new SceneObject("View", new ViewAnchor());
        // Copied to an array first, because giving a piece a new parent changes the list being
        // walked. The local pose is kept, so the offsets set above now count from the view.
        foreach (var piece in backdrop.Children.ToArray())
            piece.SetParent(view, keepWorldPose: false);
        // Made before the title, which fills in its TextContainer. ShowBackdrop requires both this
        // controller and the Pivot on the root.
        var controller = new BossIntroController();
        return backdrop.With(controller, new Pivot(), view.With(Title(controller)));

        static Piece Still(string art) => Picture(art).For(Seconds).Fade(1);
    }

    private static SceneObject Title(BossIntroController controller)
    {
        var names = FigureArt.All.Where(art => art is { Role: FigureRole.Summoner, IsHero: false }).Select(NameOf);
        return new SceneObject("Title",
            new SceneObject("Plate", new SpriteRenderer(Art.BossPlate, 10)).At(0.3f, 0).Scaled(0.95f),
            new SceneObject("Ribbon", new SpriteRenderer(Art.Banner, 11)).At(0, 1.35f).Scaled(0.42f, 0.55f),
            Caption("Rank", "STR_BATTLE_BOSS", 40, Hue.White).At(0, 1.43f),
            new SceneObject("Names", names).Ref(out controller.TextContainer)).At(3.3f, 0.2f).Rotated(4);
    }

    /// <summary>
    /// The name must come from CaptionName, as BossIntroController compares against it. A family
    /// "orc" would give the text id STR_SUMMONER_ORC.
    /// </summary>
    private static SceneObject NameOf(FigureArt boss) =>
        Caption(BossIntroController.CaptionName(boss.PrototypeId), $"STR_SUMMONER_{boss.Family.ToUpperInvariant()}", 74, Hue.Spark)
            .Hidden();

    /// <summary>
    /// Order 12 puts the text over the plate at 10 and the ribbon at 11. The outline grows with the
    /// size: 7.4 for 74.
    /// </summary>
    private static SceneObject Caption(string name, string textId, float size, Color color) => new(name,
        new WorldText { FontSize = size, Color = color, Outline = size / 10, WrapWidth = 520, LineSpacing = 0.8f, SortingOrder = 12 },
        new WorldCaption { TextId = textId });
}
