/*
 * Holds the path constants that catalog sections register under and that loaders look up, so both
 * sides agree on a key. A directory is joined to an id by plain concatenation, which is why its
 * closing slash matters. The values have to stay const, because EnvFlyThrough.TemplatePath and the
 * default arguments of UiBattleFactory.Config are built from them.
 */
namespace App.Vis;

/// <summary>Where the presentation finds its resources. Directories end with a slash.</summary>
public static class Paths
{
    public const string ItemSpriteDir = "Sprites/Items/";
    public const string IconSpriteDir = "Sprites/Icons/";
    public const string FactionBgSpriteDir = "Sprites/FactionBg/";
    /// <summary>
    /// Visuals hold bare bodies, Prototypes hold the Prototype that refers to them, and
    /// UiPrototypes hold only pictures; the same id may appear under each.
    /// </summary>
    public const string UnitVisualDir = "Prefabs/Battle/Units/Visuals/";
    public const string CharacterVisualDir = "Prefabs/Battle/Characters/Visuals/";
    public const string ConsumableVisualDir = "Prefabs/Battle/Consumables/Visuals/";
    public const string EnvVisualDir = "Sprites/Battle/Bg/";
    public const string UnitPrototypeDir = "Prefabs/Battle/Units/Prototypes/";
    public const string CharacterPrototypeDir = "Prefabs/Battle/Characters/Prototypes/";
    public const string ConsumablePrototypeDir = "Prefabs/Battle/Consumables/Prototypes/";
    public const string SkillPrototypeDir = "Prefabs/Battle/Skills/Prototypes/";
    public const string UnitUiPrototypeDir = "Prefabs/Battle/Units/UiPrototypes/";
    public const string ConsumableUiPrototypeDir = "Prefabs/Battle/Consumables/UiPrototypes/";
    public const string SkillUiPrototypeDir = "Prefabs/Battle/Skills/UiPrototypes/";
    public const string EnvDir = "Prefabs/Battle/Env/";
    public const string EffectDir = "Prefabs/Battle/Effects/";
    public const string StatusEffectDir = "Prefabs/Battle/Effects/StatusFX/";
    /// <summary>
    /// A complete path, to be used without an id.
    /// </summary>
    public const string SfxEffectListPath = "Prefabs/Battle/Effects/SfxVisualList";
    public const string UnitSpriteDir = "Sprites/Battle/Units/";
    public const string TextsDir = "Texts/";
    public const string EnvLibraryDir = "Prefabs/Battle/Env/EnvLibrary/";
    public const string DropItemPath = "Prefabs/Battle/DropItem";
    /// <summary>
    /// Despite their names, this and the next two are directories with a closing slash; this one
    /// has the same value as ItemSpriteDir.
    /// </summary>
    public const string DropItemIconsPath = "Sprites/Items/";
    public const string PerkIconsPath = "Sprites/Perks/";
    public const string SkillIconsPath = "Sprites/Skills/";
    public const string SndDir = "Prefabs/Snd/";
    public const string SfxBattleDir = "Audio/Sfx/Battle/";
}
