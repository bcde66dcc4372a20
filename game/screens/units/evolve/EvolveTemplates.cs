/*
 * Builds the two halves of an evolution's reveal and registers them. Scene makes the world part:
 * backdrop, body position, explosion and board, all tied to an EvolveScreenController that times
 * them. Interface makes the panel with the gains and the stars, run by EvolveSceneController,
 * which looks up the stage and starts it. The explosion and the board are built hidden, and the
 * stage turns them on when their delays have passed.
 */
using App.Screens.Battle;
using App.Ui;
using Engine.Animation;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The evolution's scene: a stone circle by night on the left, and the gains on the right.</summary>
public sealed class EvolveTemplates : ICatalogSection
{
    /// <summary>
    /// StageX is in world units. Multiplied by PixelsPerUnit it also places the board and the
    /// stars, so that they stay in line with the body.
    /// </summary>
    private const float StageX = -2.1f, PanelWidth = 390, PerkHeight = 100;
    /// <summary>
    /// Sorting orders: rays and motes lie behind the body, the explosion's sparks and the board's
    /// canvas in front.
    /// </summary>
    private const int Behind = -25000, InFront = 500;

    /// <summary>
    /// The board falls from 260 above its place, dips 15 below it at 0.35 seconds, rebounds to 8
    /// and rests at 0.75.
    /// </summary>
    private static readonly Clip Drop = new Clip(nameof(Drop), 0.75f).MoveY("", (0, 260), (0.35f, -15), (0.55f, 8), (0.75f, 0));

    public void Register(Catalog catalog)
    {
        catalog.AddScene(RCUiConfig.Scene.Evolve, Scene);
        catalog.Add(UiPaths.Scenes + "UiSceneEvolve", Interface);
    }

    private static IEnumerable<SceneObject> Scene()
    {
        var backdrop = Backdrop.Of("Sprites/Units/evolve_stage").Link(out Camera camera);
        // The burst comes first, at 1.5 seconds, and the board starts at 1.8. It reaches its
        // lowest point at 1.8 + 0.35 = 2.15, just before its effect at 2.2, so a change to Drop or
        // to one delay calls for a look at the others. The unit and stars are preview values,
        // which EvolveSceneController overwrites before it calls Run.
        var stage = new EvolveScreenController
        {
            BoardAnimDelay = 1.8f,
            BoardEffectDelay = 2.2f,
            EvolveExplosionEffectDelay = 1.5f,
            UnitId = "Goblin1",
            FromStar = 1,
            ToStar = 2,
        };
        // The scale of 1.52 is an upper limit, since Run lowers it for tall bodies: a height of 2
        // allows 3.5 / 2 = 1.75 and keeps 1.52, while a height of 3.5 brings it down to 1.
        var controller = new SceneObject("Controller", stage,
            new SceneObject("Motes", Sparks(Behind, rate: 16, burst: 0, speed: (0.6f, 1.8f))).At(0, -2),
            new SceneObject("VisualPosition").At(0, -2.05f).Scaled(1.52f).Ref(out stage.VisualPosition),
            Explosion().At(0, -0.8f).Hidden().Ref(out stage.EvolveExplosionEffect)).At(StageX, 0);
        var canvas = new SceneObject("StageCanvas", new Canvas { Camera = camera, SortingOrder = InFront },
            Board().At(StageX * Sprite.PixelsPerUnit, 250).Playing(Drop).Hidden().Ref(out stage.Board));
        return [new SceneObject("Evolve", backdrop, controller, canvas)];
    }

    private static SceneObject Board()
    {
        // The stage looks for this controller among the board's children and plays it once the
        // board has landed.
        var lights = CelebrationBoard.Build<EffectSequenceController>(464, 124);

        // The cannons stand on the ground, either side of the stone.
        foreach (var (index, cannon) in lights.Require<EffectSequenceController>().Confetties.Index())
            cannon.Owner.At(index == 0 ? -310 : 310, -510);
        // LblBoard gets no text here; Run writes BoardText into the label it finds under the
        // board.
        return Kit.Box("Board", 0, 0,
            Kit.Picture("ImgBoard", "Sprites/Units/evolve_board", 480, 230).At(0, 45),
            Kit.Text("LblBoard", null, Theme.Title with { Size = 48 }),
            lights);
    }

    /// <summary>
    /// Everything starts together when the stage activates the parent. Sparks and smoke burst once,
    /// while the rays go on turning behind the new body.
    /// </summary>
    private static SceneObject Explosion() => new("Explosion",
        new SceneObject("Rays", new SpriteRenderer(Skin.Rays, Behind) { Color = Theme.Gold.WithAlpha(0.5f) }).Scaled(1.5f).Spinning(16),
        new SceneObject("Sparks", Sparks(InFront, rate: 0, burst: 60, speed: (2, 7))),
        new SceneObject("Smoke", new ParticleEmitter(Skin.Disc)
        {
            SortingOrder = InFront - 1,
            Loop = false,
            Burst = 36,
            Radius = (0, 1.1f),
            Spread = 360,
            Speed = (0.6f, 2.6f),
            Drag = 2,
            Size = (0.7f, 1.4f),
            SizeOverLife = [1, 1, 0],
            Lifetime = (0.5f, 0.9f),
            StartColors = [Color.White, Theme.Cream],
        }));

    /// <summary>
    /// The rate picks one of two behaviours. Above zero, as for the motes at 16, the emitter loops
    /// over a wide strip with a narrow spread of 10. At zero, as in the explosion with its burst of
    /// 60, it fires once from a small area in all directions.
    /// </summary>
    private static ParticleEmitter Sparks(int order, float rate, int burst, Between speed) => new(Skin.Sparkle)
    {
        SortingOrder = order,
        Loop = rate > 0,
        Rate = rate,
        Burst = burst,
        Area = new Vector2(rate > 0 ? 3.6f : 0.5f, 0.4f),
        Spread = rate > 0 ? 10 : 360,
        Speed = speed,
        Size = (0.12f, 0.36f),
        Lifetime = (0.8f, 1.8f),
        Spin = (-120, 120),
        StartColors = [Theme.Gold, Color.White, Color.Hex(0x8fe3ff)],
    };

    private static SceneObject Interface() => Kit.Scene<EvolveSceneController, EvolveSceneView>((scene, view) =>
    {
        // Both patterns have the width of the gain rows, so that the perks and slots which
        // CreatePerkItems adds line up with them.
        scene.PnlPerkRes = PerkTemplates.GainedPerk().Sized(PanelWidth, PerkHeight);
        scene.EmptyPerkRes = PerkTemplates.EmptySlot().Sized(PanelWidth, PerkHeight);
        return
        [
            Kit.Stars(64).Pinned(TextAnchor.LowerCenter, StageX * Sprite.PixelsPerUnit, 44).Link(out scene.StarsCntr),
            Kit.Column(
                Kit.Heading("STR_EVOLVE_STRONGER"),
                Gain(Icons.Health, out view.LblHp, out view.LblNewHp),
                Gain(Icons.Attack, out view.LblAttack, out view.LblNewAttack),
                Kit.Column(Kit.Heading("STR_EVOLVE_NEW_PERKS"), Kit.Column().Named("PnlPerks").Spaced(6).Ref(out view.PnlPerks))
                    .Named("PnlPerksMain").Spaced(6).Ref(out view.PnlPerksMain),
                Kit.Button("BtnOk", "STR_OK", Theme.Confirm, scene.Leave).OnBackKey())
                .Spaced(8).On(Skin.Window).Padded(new Margins(34, 40, 34, 42)).Pinned(TextAnchor.MiddleRight, -14),
        ];
    });

    /// <summary>
    /// Passes both labels out to the view. The right-hand one is given a bump, which
    /// EvolveSceneView plays whenever it writes a new value.
    /// </summary>
    private static SceneObject Gain(string icon, out Label before, out Label after) => Kit.Panel("PnlGain", Skin.Row, PanelWidth, 58,
        Kit.Icon(icon).Pinned(TextAnchor.MiddleLeft, 10, 1),
        Kit.Text("LblBefore", null, Theme.Strong).Pinned(TextAnchor.MiddleLeft, 58, 1).Link(out before),
        Kit.Icon(Icons.ArrowRight, 32).At(66, 1),
        Kit.Number("LblAfter", 28).Tinted(Theme.Good).At(136, 1).Bumping().Link(out after));
}
