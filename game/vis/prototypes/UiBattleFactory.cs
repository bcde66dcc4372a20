/*
 * Builds a posed body for a screen from a unit's or character's definition id. Both public
 * creators load a prototype template and hand it to Create, which picks the body for the star
 * count, instantiates it and links it to its prototype.
 */
using App.Ui;
using Lib.Ui;

namespace App.Vis;

/// <summary>Makes bodies for screens. They get no battle context, so they show as authored: no bar, sound or effect.</summary>
public sealed class UiBattleFactory(UiBattleFactory.Config cfg, UiContext context) : IUiBattleFactory
{
    public Config GetCfg() => cfg;

    public SceneObject CreateUnit(string definitionId)
    {
        var definition = context.User.Data.Units[definitionId];
        // Only units fall back to a placeholder; for a character without a template, Create
        // throws.
        var template = context.ResourceManager.LoadTemplate(cfg.UnitPath + definition.PrototypeId)
            ?? PrototypeUtils.GetPlaceholderPrototype();
        return Create(template, definition.Stars, definitionId);
    }

    /// <summary>
    /// The id itself is the file name here, whereas a unit goes through its definition's
    /// PrototypeId.
    /// </summary>
    public SceneObject CreateCharacter(string definitionId) =>
        Create(context.ResourceManager.LoadTemplate(cfg.CharPath + definitionId), stars: 1, definitionId);

    public static UiPrototype CreateUnitIcon(string definitionId) =>
        Resources.Find<UiPrototype>(Paths.UnitUiPrototypeDir + definitionId)
        ?? Resources.Require<UiPrototype>(Paths.UnitUiPrototypeDir + "Placeholder");

    private SceneObject Create(Template? prototype, int stars, string name)
    {
        // One exception covers a missing template, a missing Prototype component and a prototype
        // without any body. A merely unknown star count gets the first body instead.
        var body = prototype?.Get<Prototype>()?.GetBattleVisual(stars) ?? throw new KeyNotFoundException($"There is no body for '{name}'.");
        var visual = context.ResourceManager.Instantiate(body).Named(name).Require<Visual>();
        visual.Prototype = prototype.Root.Require<Prototype>();
        return visual.Owner;
    }

    public sealed record Config(
        string UnitPath = Paths.UnitPrototypeDir,
        string UiUnitPath = Paths.UnitUiPrototypeDir,
        string CharPath = Paths.CharacterPrototypeDir);
}
