/*
 * Plays the forging of one item while the crafting window is out of sight. Init dresses the
 * ingredient and product frames, Play swaps the window for the animation, and OnAnimationEnd swaps
 * them back, reached either from the clip's end or from a touch. The clip reports through AnimHlp,
 * which must be set before OnCreate attaches to its events.
 */
using App.Effects;
using App.Shell;
using App.Ui;
using Engine.Drawing;
using Engine.Input;
using Lib.Ui;

namespace App.Screens.Inventory;

/// <summary>Hammers the ingredients into the product while the crafting window is hidden. A touch skips it.</summary>
public sealed class CraftAnimController : Component
{
    public const string IconName = "ItemIcon";

    private const float Spread = 1.2f;

    /// <summary>Where one, two or three ingredients stand, in spread half-sizes of their frame.</summary>
    private static readonly Vector2[][] Places = [[new(0, 0)], [new(-1, 0), new(1, 0)], [new(0, 1), new(-1, -1), new(1, -1)]];

    public AnimationHelpController AnimHlp = null!;
    public Template? ShakeEffectTemplate;
    public float ShakeAmount;
    public Template IngredientRes = null!;
    public SceneObject IngredientsPanel = null!;
    public SpriteRenderer ProductIconBg = null!;
    public SpriteRenderer? ProductIcon;

    private readonly List<SpriteRenderer> ingredients = [];

    [RunTime]
    public CraftingWindowController? CraftWindowCntr { get; set; }

    public void Init(IReadOnlyList<string> ingredientIds, string productId)
    {
        Show(productId, ProductIconBg, ProductIcon);
        ingredients.Refill(
            ingredientIds,
            _ => IngredientRes.Instantiate(IngredientsPanel).Require<SpriteRenderer>(),
            (frame, id) => Show(id, frame, frame.Owner.Child(IconName)?.Get<SpriteRenderer>()));

        // With two ingredients in frames 1 wide, the places are -1 * 1.2 * 1 / 2 = -0.6 and 0.6.
        // With none, or with more than three, no row of places is found and nothing is moved.
        foreach (var (frame, place) in ingredients.Zip(Places.ElementAtOrDefault(ingredientIds.Count - 1) ?? []))
        {
            var position = place * Spread * frame.Sprite!.Bounds.Size / 2;
            frame.Owner.At(position.X, position.Y);
        }
    }

    public void Play()
    {
        CraftWindowCntr.IfAlive()?.Owner.Active = false;
        Owner.Active = true;
        Root.Instance.Sound.PlaySfx("Crafting");
    }

    protected override void OnCreate()
    {
        AnimHlp.OnAnimEnd += OnAnimationEnd;
        AnimHlp.OnEventWithIndex += OnAnimationEvent;
    }

    protected override void Update()
    {
        if (Pointer.Touch is not null)
            OnAnimationEnd();
    }

    /// <summary>
    /// The icon's sprite comes in through a callback, so the renderer is checked again in case it
    /// has gone by then.
    /// </summary>
    private static void Show(string itemId, SpriteRenderer frame, SpriteRenderer? icon)
    {
        var item = Root.Instance.Session.Data.Items[itemId];
        frame.Sprite = UiHelper.GetItemBG(item.Rarity);
        Root.Instance.AsyncFactory.Ui.GetItemIcon(item.IconName, sprite => icon.IfAlive()?.Sprite = sprite, renderer: icon);
    }

    /// <summary>
    /// It only sets two flags, so running it twice, by a touch and by the clip's end, gives the
    /// same outcome.
    /// </summary>
    private void OnAnimationEnd()
    {
        CraftWindowCntr.IfAlive()?.Owner.Active = true;
        Owner.Active = false;
    }

    /// <summary>
    /// The clip sends index 0 as the hammer lands. Any other index, or a missing template, gives no
    /// shake.
    /// </summary>
    private void OnAnimationEvent(int index)
    {
        if (index != 0 || ShakeEffectTemplate is null)
            return;

        var shake = ShakeEffectTemplate.Instantiate().Require<ShakeEffect>();
        shake.ShakeAmount = ShakeAmount;
        Root.Instance.UiManager.Effects.Add(shake);
    }
}
