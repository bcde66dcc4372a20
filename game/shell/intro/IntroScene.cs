using App.Figures;
using App.Ui;
using Engine.Drawing;

namespace App.Shell;

/// <summary>The first scene: the logo in a burst of light above two armies, and the root.</summary>
public sealed class IntroScene : ICatalogSection
{
    public const string Logo = "Sprites/Boot/logo";

    private const int LogoOrder = 2, ArmyOrder = 100, CoverOrder = 1000;

    private static readonly Color Night = Color.Hex(0x1f1d5a);

    private static readonly int World = Layers.Mask(Layers.Default);

    // The intro comes before the root, so that it can hold the root's boot back.
    public void Register(Catalog catalog) => catalog.AddScene(RCUiConfig.Scene.Intro, () => [Title(), ShellTemplates.RootObject()]);

    private static SceneObject Title() => new(
        "Intro",
        new SceneObject("Camera", new Camera { ClearMode = ClearMode.Color, Background = Night, Depth = -1, CullingMask = World }),
        Light("Glow", Skin.Glow, Color.Hex(0xb45fa8, 0.8f)).Scaled(11, 7),
        Light("Rays", Skin.Rays, Color.Hex(0xffe09a, 0.3f)).With(new Spinner { DegreesPerSecond = -9 }).Scaled(4),
        new SceneObject("Logo", new SpriteRenderer(Logo, LogoOrder)).At(0, 1).Ref(out var logo),
        new SceneObject("Prompt", new WorldText { FontSize = 26, SortingOrder = LogoOrder }.Ref(out var prompt)).At(0, -1.7f),
        new SceneObject("Hill", new SpriteRenderer("Sprites/Boot/hill", order: -1)).At(0, -2.85f),
        Army("Friends", "Angela", "Grandpa", "Peasant"),
        Army("Foes", "Ogre", "Berserker", "Goblin").Scaled(-1, 1),
        new SceneObject("TransitionBg", new SpriteRenderer(Sprite.White, CoverOrder) { Color = Night }).Scaled(2000).Ref(out var cover),
        new Intro { TransitionBgGo = cover },
        new IntroLogo { Logo = logo, Prompt = prompt });

    /// <summary>Stands in the left half and faces right, the hindmost first.</summary>
    private static SceneObject Army(string name, params string[] families) => new(name, families.Select((family, rank) =>
        FigureBuilder.Bystander(family, ArmyOrder * (rank + 1)).At(-5.2f + 1.65f * rank, -2.95f - 0.18f * rank).Scaled(0.85f)));

    private static SceneObject Light(string name, string sprite, Color color) =>
        new(name, new SpriteRenderer(sprite, order: -2) { Color = color });
}
