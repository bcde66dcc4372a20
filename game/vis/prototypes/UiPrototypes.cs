/*
 * Registers a UiPrototype for each drawn unit, skill and consumable, so that screens can show a
 * picture without building a body. Units use a portrait for each of their star counts, while the
 * others load a single sprite. Both go through Pictures, which makes one entry for each count.
 */
using App.Battle;
using App.Figures;
using Engine.Drawing;

namespace App.Vis;

/// <summary>Registers the picture of every unit grade, skill and consumable.</summary>
internal sealed class UiPrototypes : ICatalogSection
{
    /// <summary>
    /// Each id is both the key it is registered under and the sprite's file name, so the two must
    /// match; consumable sprites add the prefix "item_".
    /// </summary>
    private static readonly string[] Skills =
    [
        EffectTypes.Healing, EffectTypes.Battlerage, EffectTypes.Invulnerability,
        EffectTypes.FirePillar, EffectTypes.Lightning, EffectTypes.Slow,
    ];

    private static readonly string[] Consumables = [EffectTypes.HandOfAffliction, EffectTypes.DeepFreeze, EffectTypes.Hurricane];

    public void Register(Catalog catalog)
    {
        foreach (var art in FigureArt.All.Where(art => art.Role == FigureRole.Unit))
            catalog.Add(Paths.UnitUiPrototypeDir + art.PrototypeId, () => Pictures(art.Stars, art.Portrait));
        foreach (var skill in Skills)
            catalog.Add(Paths.SkillUiPrototypeDir + skill, () => Icon(Paths.SkillIconsPath + skill));
        foreach (var consumable in Consumables)
            catalog.Add(Paths.ConsumableUiPrototypeDir + consumable, () => Icon($"{Paths.ItemSpriteDir}item_{consumable}"));
    }

    /// <summary>
    /// Only star count 1 gets an entry, so asking GetUiVisual for 2 gives null.
    /// </summary>
    private static SceneObject Icon(string path) => Pictures(new WholeRange(1, 1), _ => Resources.Load<Sprite>(path));

    /// <summary>
    /// A picture that comes back null is still listed, and GetUiVisual then returns null for that
    /// count.
    /// </summary>
    private static SceneObject Pictures(WholeRange stars, Func<int, Sprite?> picture) => new(nameof(UiPrototype), new UiPrototype
    {
        Stars = [.. stars.Values.Select(count => new UiPrototype.StarsVisualUi(count, picture(count)))],
    });
}
