/*
 * Builds the stage and the interface of the summon scene, and times the reveal. The clip finds its
 * targets by the names that Effect gives them, such as Orb, Aftermath and Units, so a renamed
 * object needs the same change in its tracks. Its events reach the GachaAnimController at the root
 * of that tree. The burst falls at 0.25 + 1.2 = 1.45 seconds and the end at 1.45 + 1.3 + 0.05 =
 * 2.8, so the white fade has 0.05 seconds to spare before ShowUnit puts the normal material back.
 */
using App.Figures;
using App.Ui;
using Engine.Animation;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Shop;

/// <summary>The inside of the summoning tent: an orb swells over the dais, bursts, and leaves a unit behind.</summary>
public sealed class GachaTemplates : ICatalogSection
{
    private const string Art = "Sprites/Gacha/";
    private const float DaisTop = -1.55f, UnitScale = 1.4f;

    /// <summary>Seconds. The sound builds up for 1.2 of them, and its bang falls on the burst.</summary>
    private const float Charge = 0.25f, Burst = Charge + 1.2f, End = Burst + GachaAnimController.FadeSeconds + 0.05f;

    private static readonly Color[] MagicColors = [Color.White, Theme.Gold, Color.Hex(0x8fe9ff), Color.Hex(0xffa8ec)];

    // The rest pose is how the stage looks after the burst.
    private static readonly Clip Reveal = new Clip(nameof(Reveal), End)
        .Show("Orb", (0, true), (Burst, false))
        .Scale("Orb", (0, 0), (Charge, 1), (Burst - 0.25f, 1.25f), (Burst - 0.1f, 0.9f), (Burst, 1.7f))
        .MoveY("Orb", (0, -0.9f), (Burst, 0.2f))
        .Rotate("Orb", (0.4f, 0), (0.6f, 7), (0.78f, -10), (0.92f, 13), (1.04f, -16), (1.14f, 18), (1.22f, -20), (1.3f, 20), (Burst, 0))
        .Show("Aftermath", (0, false), (Burst, true))
        .Scale("Light", (Burst, 0.2f), (Burst + 0.35f, 1))
        .Scale("Units", (Burst, 0.5f), (Burst + 0.18f, 1.15f), (Burst + 0.36f, 1))
        .Fade("Flash", (Burst - 0.12f, 0), (Burst, 0.85f), (Burst + 0.4f, 0))
        .On<GachaAnimController>(Charge, _ => GachaAnimController.PlayGachaSfx())
        .On<GachaAnimController>(Burst, reveal => reveal.ShowSilhouette())
        .OnEnd<GachaAnimController>(reveal => reveal.ShowUnit())
        .OnEnd<GachaAnimController>(reveal => reveal.OnGachaAnimEnd());

    public void Register(Catalog catalog)
    {
        // Tent and effect are separate roots, because RevealUnit switches the effect's root off
        // and on, and the camera and backdrop must stay up meanwhile.
        catalog.AddScene(RCUiConfig.Scene.Gacha, () => [Tent(), Effect()]);
        catalog.Add(UiPaths.Scenes + "UiSceneGacha", Interface);
    }

    /// <summary>
    /// Sorting orders run from back to front across the stage: backdrop -30000, lights -29000,
    /// sparkles 5, orb 10, flash 30000. Units are raised by an offset of 50 when they are added,
    /// which lifts them over the sparkles while the flash still covers them.
    /// </summary>
    private static SceneObject Tent() => new("Tent",
        new SceneObject("Camera", new Camera { ClearMode = ClearMode.Color, CullingMask = Layers.Mask(Layers.Default) })
        {
            Tag = Camera.MainTag,
        },
        new SceneObject("Backdrop", new SpriteRenderer(Art + "tent", order: -30000)),
        new SceneObject("Motes", Sparkles(rate: 7, speed: (0.1f, 0.4f), size: (0.1f, 0.3f), lifetime: (2f, 4f)))
            .Set<ParticleEmitter>(motes => (motes.Area, motes.Prewarm) = (new Vector2(9, 5), true)));

    /// <summary>
    /// Orb starts hidden and Flash starts with zero alpha, to match the clip's rest pose after the
    /// burst. Inflow's negative speeds run against the positive ones of Shower: in its 0.5 seconds
    /// a sparkle covers 1.75 to 2.25 units, from a starting radius of 2.2 to 2.8. Shower has a rate
    /// of 0 and no loop, so its sparkles come from the single burst of 90.
    /// </summary>
    private static SceneObject Effect()
    {
        // Created ahead of the tree, because Ref writes the Units object into its UnitParent while
        // the tree is being built.
        var reveal = new GachaAnimController();
        return new SceneObject("GachaFX1", reveal,
            new SceneObject("Orb",
                Light("Halo", Skin.Glow, Color.Hex(0x8fe9ff)).Scaled(3.4f),
                new SceneObject("Glass", new SpriteRenderer(Art + "orb", order: 10)),
                new SceneObject("Inflow", Sparkles(rate: 60, speed: (-4.5f, -3.5f), size: (0.15f, 0.35f), lifetime: 0.5f))
                    .Set<ParticleEmitter>(inflow => inflow.Radius = (2.2f, 2.8f))).Hidden(),
            new SceneObject("Aftermath",
                new SceneObject("Light",
                    Light("Rays", Skin.Rays, Theme.Gold.WithAlpha(0.55f)).With(new Spinner { DegreesPerSecond = -14 }).Scaled(2.2f),
                    Light("Glow", Skin.Glow, Theme.Cream.WithAlpha(0.8f)).Scaled(4)).At(0, -0.2f),
                new SceneObject("Shower", Sparkles(rate: 0, speed: (3f, 11f), size: (0.2f, 0.6f), lifetime: (0.8f, 1.6f)))
                    .Set<ParticleEmitter>(shower => (shower.Burst, shower.Loop, shower.Drag, shower.Gravity) = (90, false, 2, 2))),
            new SceneObject("Units").Ref(out reveal.UnitParent).At(0, DaisTop).Scaled(UnitScale),
            new SceneObject("Flash", new SpriteRenderer(Sprite.White, order: 30000) { Color = Color.White.WithAlpha(0) }).Scaled(2000))
            .Playing(Reveal);
    }

    /// <summary>
    /// The shared order keeps lights just in front of the backdrop and behind everything else on
    /// the stage; the alpha of the colour sets their strength.
    /// </summary>
    private static SceneObject Light(string name, string sprite, Color color) =>
        new(name, new SpriteRenderer(sprite, order: -29000) { Color = color });

    /// <summary>
    /// Holds what the emitters have in common. Where and when sparkles appear (area, radius, burst)
    /// is left to the caller's Set. A sparkle grows from 0.3 of its size to full and shrinks to 0.4
    /// at the end of its life.
    /// </summary>
    private static ParticleEmitter Sparkles(float rate, Between speed, Between size, Between lifetime) => new(Skin.Sparkle)
    {
        Rate = rate,
        Speed = speed,
        Size = size,
        Lifetime = lifetime,
        Spread = 360,
        Spin = (-120f, 120f),
        StartColors = MagicColors,
        SizeOverLife = [0.3f, 1, 1, 0.4f],
        SortingOrder = 5,
    };

    /// <summary>
    /// PnlStats and BtnOK are switched off by the scene controller before each unit. The reveal
    /// switches the panel on at the burst and the button at the end of the clip, so the player
    /// can't move on halfway through.
    /// </summary>
    private static SceneObject Interface() => Kit.Scene<GachaSceneController, GachaSceneView>((scene, view) =>
    [
        Kit.Group("PnlStats",
            Kit.Column(Kit.Ribbon(null).Link(out view.LblName), Kit.Stars(56).Link(out scene.StarsCntr))
                .Spaced(0).Pinned(TextAnchor.UpperCenter, 0, -18).PoppingIn(),
            Stat("PnlHealth", "STR_GACHA_HEALTH", Icons.Health, out view.LblHP).At(-340, -60),
            Stat("PnlAttack", "STR_GACHA_ATTACK", Icons.Attack, out view.LblAttack).At(340, -60)).Ref(out view.PnlStats),
        Kit.Button("BtnOK", "STR_OK", Theme.Confirm, scene.OnOkClick).Pinned(TextAnchor.LowerCenter, 0, 22).Sized(240, 76)
            .Link(out view.BtnOK),
    ]);

    /// <summary>
    /// Hands the pill's label back through value, so that SetStats can write the number; the
    /// heading above it is fixed text.
    /// </summary>
    private static SceneObject Stat(string name, string titleId, string icon, out Label value) =>
        Kit.Column(Kit.Heading(titleId), Kit.Pill("PnlValue", icon, 180, 60).Link(out value)).Named(name).Spaced(6).PoppingIn();
}
