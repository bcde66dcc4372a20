/*
 * Builds the object tree of the showcase, with the panel on its root. Two cameras split the tree
 * by layer: the one made here draws only Default, and the Ui layer is left to the camera that
 * ShowcaseWindow builds. The material samples and the comet are put on Ui as well, so they are not
 * drawn by the camera that carries the blur.
 */
using Engine.Animation;
using Engine.Drawing;

namespace Tools.Play;

/// <summary>Most of what the engine can show, on one screen.</summary>
internal static class ShowcaseScene
{
    private const string Knight = "Sprites/Figures/Paladin";

    public static SceneObject Build() => new(
        "Showcase",
        new ShowcasePanel(),
        new SceneObject(
            "WorldCamera",
            new Camera { ClearMode = ClearMode.Color, CullingMask = Layers.Mask(Layers.Default) },
            new CameraBlur { Tint = new Color(0.8f, 0.8f, 0.85f) }),
        ShowcaseWindow.Build().OnLayer(Layers.Ui),
        new SceneObject("Scenery", new SpriteRenderer("Sprites/Boot/dusk")),
        Materials().At(-2.6f, -3.2f).OnLayer(Layers.Ui),
        Comet().At(-5.1f, 1.2f).OnLayer(Layers.Ui));

    private static SceneObject Materials() => new(
        "Materials",
        Sample(0, "Plain", new Material()),
        Sample(1, "Tint", new Material(MaterialKind.Tint).SetFloat(Material.RMod, 0.4f).SetFloat(Material.BMod, -0.3f)),
        Sample(2, "Grey", new Material(MaterialKind.Grey).SetFloat(Material.EffectAmount, 1f)),
        Sample(3, "Whiten", new Material(MaterialKind.Whiten).SetFloat(Material.EffectAmount, 0.8f)),
        Sample(4, "Shine", new Material(MaterialKind.Shine).SetFloat(Material.ShineWidth, 0.15f).SetFloat(Material.ShineLocation, 0.5f)),
        Sample(5, "Additive", new Material(MaterialKind.Additive)));

    /// <summary>
    /// Figure and caption share a parent that is placed by index, 1.05 apart. With the row's origin
    /// at -2.6, places 0 to 5 run from -2.6 to 2.65, which centres the row closely. Only the figure
    /// is scaled, so the caption keeps its size.
    /// </summary>
    private static SceneObject Sample(int place, string name, Material material) => new SceneObject(
        name,
        new SceneObject("Figure", new SpriteRenderer(Knight) { SharedMaterial = material }).Scaled(0.6f),
        new SceneObject("Caption", new WorldText { Text = name, FontSize = 20 }).At(0, -0.2f)).At(place * 1.05f, 0);

    /// <summary>
    /// The looping clip turns the parent by 360 degrees, and the head hangs 0.9 from the parent's
    /// centre, so it is carried round a circle of that radius without a clip of its own.
    /// </summary>
    private static SceneObject Comet() => new(
        "Comet",
        new ClipPlayer(new Clip("Orbit", 1.5f, loop: true).Spin("", 360)) { PlayOnEnable = true },
        new SceneObject(
            "Head",
            new TrailRenderer { StartColor = Color.Hex(0x6fd8ff), Duration = 0.4f },
            new ParticleEmitter("Sprites/Ui/sparkle")
            {
                Rate = 20,
                Spread = 360,
                Speed = (0.2f, 0.8f),
                Size = (0.15f, 0.35f),
                Spin = (-180f, 180f),
                Gravity = 1,
                WorldSpace = true,
                Additive = true,
                StartColors = [Color.Hex(0xffe372), Color.Hex(0x6fd8ff)],
            }).At(0, 0.9f));
}
