/*
 * Records the colours, sorting orders, particle emission and root scale of an object tree, and
 * writes them back on Reset. The constructor records the whole tree through Add, and a later Add
 * appends a further tree to the same lists. Sprites and their colours sit in two lists matched by
 * index, while the other values are stored beside their component.
 */
using Engine.Animation;
using Engine.Drawing;

namespace App.Vis;

/// <summary>How a tree looked when it was made, so that a pooled body or effect can be put back. Later additions are not covered.</summary>
public sealed class CommonSpriteData
{
    private readonly List<SpriteRenderer> sprites = [];
    private readonly List<Color> originalSpriteColors = [];
    private readonly List<SpriteSwapper> swappers = [];
    private readonly List<(Renderer Renderer, int Order)> orders = [];
    private readonly List<(ParticleEmitter Emitter, bool Emitting)> emitters = [];
    private readonly List<(Transform Transform, Vector2 Scale)> scales = [];
    private Animator? animator;

    public CommonSpriteData(SceneObject root) => Add(root);

    /// <summary>Inactive ones too.</summary>
    public IReadOnlyList<SpriteRenderer> Sprites => sprites;

    /// <summary>In the order of <see cref="Sprites"/>.</summary>
    public IReadOnlyList<Color> OriginalSpriteColors => originalSpriteColors;

    public IReadOnlyList<SpriteSwapper> SpriteSwappers => swappers;

    public void Add(SceneObject root)
    {
        // One search serves sprites, orders and emitters, so a sprite renderer has both its colour
        // and its sorting order saved.
        var renderers = root.GetAllInChildren<Renderer>(includeInactive: true);
        sprites.AddRange(renderers.OfType<SpriteRenderer>());
        // Must filter the same list as the line above, since Reset pairs sprite i with colour i.
        originalSpriteColors.AddRange(renderers.OfType<SpriteRenderer>().Select(sprite => sprite.Color));
        orders.AddRange(renderers.Select(renderer => (renderer, renderer.SortingOrder)));
        emitters.AddRange(renderers.OfType<ParticleEmitter>().Select(emitter => (emitter, emitter.Emitting)));
        swappers.AddRange(root.GetAllInChildren<SpriteSwapper>(includeInactive: true));
        // Only the root's scale is saved; a child scaled later keeps its new size after Reset.
        scales.Add((root.Transform, root.Transform.LocalScale));
        animator = root.Get<Animator>();
    }

    public void Reset()
    {
        for (var i = 0; i < sprites.Count; i++)
            sprites[i].Color = originalSpriteColors[i];
        orders.ForEach(static saved => saved.Renderer.SortingOrder = saved.Order);
        swappers.ForEach(static swapper => swapper.RestoreOriginalSprite());
        scales.ForEach(static saved => saved.Transform.LocalScale = saved.Scale);
        emitters.ForEach(static saved => saved.Emitter.Emitting = saved.Emitting);
        // Not a recorded value: the speed becomes 1 whatever it was when the tree was added.
        animator?.Speed = 1;
    }
}
