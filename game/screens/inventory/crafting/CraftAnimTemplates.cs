/*
 * Builds the crafting animation with its timeline and registers it under the path that the
 * crafting window names. The clip moves the named children of Forge and calls
 * AnimationHelpController twice: at the strike, which CraftAnimController answers with a shake,
 * and at the end, which brings the window back.
 */
using App.Effects;
using App.Ui;
using Engine.Animation;
using Engine.Drawing;
using Lib.Ui;

namespace App.Screens.Inventory;

/// <summary>The crafting animation: the ingredients sink onto an anvil, a hammer falls, and the product rises.</summary>
public sealed class CraftAnimTemplates : ICatalogSection
{
    private const string Art = "Sprites/Workshop/forge#";
    private const float Strike = 1.05f, Length = 2.7f;

    /// <summary>Above the interface's cameras.</summary>
    private const float CameraDepth = 110;

    /// <summary>
    /// Key times around the blow count from Strike, so they move with it: at 1.05 the hammer starts
    /// its swing at 0.92. The ingredients shrink to nothing just as the prize starts to grow, so
    /// the blow covers the exchange.
    /// </summary>
    private static readonly Clip Forge = new Clip(nameof(Forge), Length)
        .Scale("Anvil", (0, 0.4f), (0.2f, 1.06f), (0.3f, 1), (Strike, 1), (Strike + 0.07f, 0.9f), (Strike + 0.25f, 1))
        .Scale("Ingredients", (0, 0), (0.25f, 1.1f), (0.6f, 1), (Strike - 0.1f, 0.4f), (Strike, 0))
        .MoveY("Ingredients", (0, 0), (0.6f, 0.1f), (Strike - 0.1f, -1.6f))
        .Rotate("Hammer", (0, -20), (0.75f, -45), (Strike - 0.13f, -45), (Strike, 90), (Strike + 0.3f, 10), (Length, 0))
        .Fade("Hammer", (0, 0), (0.25f, 1), (Strike + 0.2f, 1), (Strike + 0.45f, 0))
        .Scale("Sparks", (0, 0), (Strike - 0.02f, 0), (Strike + 0.1f, 1), (Strike + 0.55f, 1.8f))
        .Fade("Sparks", (Strike + 0.2f, 1), (Strike + 0.55f, 0))
        .Scale("Prize", (0, 0), (Strike, 0), (Strike + 0.3f, 1.2f), (Strike + 0.45f, 1))
        .MoveY("Prize", (Strike, -1.6f), (Strike + 0.3f, 0.15f), (Strike + 0.5f, 0))
        .Spin("Rays", -70)
        .On<AnimationHelpController>(Strike, helper => helper.OnAnimationEvent(0))
        .OnEnd<AnimationHelpController>(helper => helper.OnAnimationEnd());

    public void Register(Catalog catalog) => catalog.Add(CraftingWindowController.AnimationPath, Animation);

    /// <summary>The root stays active while the animation is hidden, so that it can be found by name.</summary>
    private static SceneObject Animation()
    {
        // AnimHlp is one instance shared by the controller and the Forge object, so the clip's
        // calls reach the controller. The ingredient template gets its layer separately, since it
        // hangs outside the tree that is put on the top layer below, and the camera draws only
        // that layer.
        var forge = new CraftAnimController
        {
            AnimHlp = new AnimationHelpController(),
            IngredientRes = Item("Ingredient", order: 3).OnLayer(Layers.UiTop),
            ShakeEffectTemplate = new SceneObject("Shake", new ShakeEffect { DecreaseFactor = 0.8f }),
            ShakeAmount = 0.15f,
        };
        var product = Item("Product", order: 7).Scaled(2.2f).Link(out forge.ProductIconBg);
        forge.ProductIcon = product.Child(CraftAnimController.IconName)!.Require<SpriteRenderer>();
        // The scale of 1.4 sits on the inner Panel because the clip drives the scale of
        // Ingredients around it, and the two multiply.
        return new SceneObject(CraftingWindowController.AnimationName,
            new SceneObject("Forge", forge, forge.AnimHlp,
                new SceneObject("Camera", new Camera { Depth = CameraDepth, CullingMask = Layers.Mask(Layers.UiTop) }),
                Part("Shade", Skin.Glow, 0, Theme.Ink).Scaled(9),
                Part("Anvil", Art + "anvil", 2).At(0, -2.7f),
                new SceneObject("Ingredients", new SceneObject("Panel").Scaled(1.4f).Ref(out forge.IngredientsPanel)).At(0, 1.2f),
                Part("Hammer", Art + "hammer", 5).At(2.2f, -0.05f),
                Part("Sparks", Art + "sparks", 6).At(0, -0.7f),
                new SceneObject("Prize", Part("Rays", Skin.Rays, 1, Theme.Gold).Scaled(1.8f), product).At(0, 1.1f))
                .Playing(Forge)).OnLayer(Layers.UiTop);
    }

    /// <summary>
    /// Takes up two orders, one for the frame and the next for the icon: ingredients use 3 and 4,
    /// under the hammer at 5, and the product 7 and 8, over the sparks at 6.
    /// </summary>
    private static SceneObject Item(string name, int order) =>
        Part(name, "Sprites/ItemsBG/item_bg0", order).With(Part(CraftAnimController.IconName, Icons.Bag, order + 1).Scaled(0.63f));

    private static SceneObject Part(string name, string sprite, int order, Color? tint = null) =>
        new(name, new SpriteRenderer(sprite) { SortingOrder = order, Color = tint ?? Color.White });
}
